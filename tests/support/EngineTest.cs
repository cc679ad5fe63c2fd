using Microsoft.Extensions.Time.Testing;

// The engine's state is static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Valdrun.Tests;

/// <summary>A freshly started engine with an empty scene, a data folder of its own and a fake clock.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = new(Directory.CreateTempSubdirectory("valdrun-").FullName, Clock);
        Restart();
    }

    protected FakeTimeProvider Clock { get; } = new(Playtest.GameDriver.FirstNoon);
    protected HeadlessHost Host { get; }

    /// <summary>The scenes that can be loaded by name.</summary>
    protected Dictionary<string, Action<Scene>> SceneBuilders { get; } = [];

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Host.ThrowIfFaulted();
    }

    protected void Restart(int seed = 1) => Runtime.Start(Host, seed, name => SceneBuilders.GetValueOrDefault(name));

    protected void Step(int frames = 1, float seconds = Time.FixedDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(seconds);
            Host.ThrowIfFaulted();
        }
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds / Time.FixedDelta));

    protected void RunUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += Time.FixedDelta)
        {
            Assert.True(waited < limit, $"Waited {limit} s for {what}");
            Step();
        }
    }
}
