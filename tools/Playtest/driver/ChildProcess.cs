using System.Diagnostics;

namespace Valdrun.Playtest;

/// <summary>Runs this tool again in a process of its own, whose output the caller reads.</summary>
internal static class ChildProcess
{
    public static ProcessStartInfo With(params string[] arguments) =>
        new("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
}
