/*
 * Covers event logging, remote configuration, tutorial steps and the event file. The managers
 * report to the test object itself, which ServicesTest passes in as both the analytics and the
 * attribution service, so Events shows the order across the two. DependencyCheck decides when, and
 * whether, analytics becomes ready.
 */
using System.Text.Json;
using Oru.Valdrun;
using Plexa;

namespace Valdrun.Tests;

public class AnalyticsTests : ServicesTest
{
    [Fact]
    public void The_services_manager_logs_at_once_and_the_analytics_manager_only_when_ready()
    {
        StartServices();
        Analytics.LogEvent("dropped");
        Services.LogEvent("win", "level", 3);
        Services.LogEvent("Win");
        BecomeReady();
        Analytics.LogEvent("win", "time", 1.5f, "odd");

        // Of the two entries for win, the first is used, and "Win" matches neither because case
        // counts. The services manager logs analytics before attribution, the analytics manager
        // the other way round, and a name without a value reaches analytics alone as "odd=".
        Assert.Equal(["win level=3", "first level=3", "Win", "first time=1.5", "win time=1.5 odd="], Events);
    }

    [Fact]
    public void Ads_start_although_analytics_cannot_and_a_second_manager_removes_itself()
    {
        var first = StartServices();
        DependencyCheck.SetResult(false);
        RunUntil(() => Ads.service.IsInterstitialReady);
        Assert.Empty(Events);

        var second = StartServices();
        Step();
        Assert.False(second.IsAlive());
        Assert.Same(first, Services.SceneObject);
    }

    /// <summary>
    /// An absent file still counts as fetched. In a readable file, "30s" is no number and gives 0,
    /// not the built-in 45, while the string "7" is read as 7. A cut-off object or an array leaves
    /// the built-in values in place.
    /// </summary>
    [Theory]
    [InlineData(null, true, 5, 45, 2)]
    [InlineData(
        """{ "limit_reward_ads_shop": 9, "inter_ads_time_span": "30s", "StartAdsInter": "7" }""",
        true,
        9,
        0,
        7
    )]
    [InlineData("""{ "limit_reward_ads_shop": 9""", false, 5, 45, 2)]
    [InlineData("[1]", false, 5, 45, 2)]
    public void The_configuration_file_overlays_the_built_in_values_unless_it_is_malformed(
        string? file,
        bool fetched,
        int shop,
        int gap,
        int firstLevel
    )
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(Host.DataFolder, LocalRemoteConfig.FileName), file);
        StartServices();

        BecomeReady();

        Assert.Equal(
            (fetched, shop, 5, gap, firstLevel),
            (
                Analytics.isFetchRemoteDataComplete.Value,
                Analytics.GetLimitAdsShop(),
                Analytics.GetLimitAdsLuckySpin(),
                Analytics.GetInterAdsTimeSpan(),
                Analytics.GetIntValue("StartAdsInter")
            )
        );
    }

    [Fact]
    public void A_tutorial_step_is_logged_once_for_each_installation()
    {
        var holder = StartServices();
        var step = Asset.Load(new StepTutorialVariable());
        holder.Add(new LogEventTutorial { stepTutorial = step });

        foreach (var next in new[] { StepTutorial.FIRST_LUCKY, StepTutorial.UPGRADE_STAT, StepTutorial.FIRST_LUCKY })
            step.Value = next;

        Assert.Equal(["tutorial_1st_lucky"], Events);
        // The upgrade step is marked as done in the settings although it sends no event.
        Assert.Equal(1, Storage.Settings.Load("UPGRADE_STAT", 0));
    }

    [Fact]
    public void The_event_file_is_json_lines_and_keeps_the_newest_within_its_cap()
    {
        var path = Path.Combine(Host.DataFolder, "log", "events.jsonl");
        var file = new JsonLinesFile(path, sizeCap: 1000);

        // The quotes and the line break must be escaped, or one event would spread over two lines
        // and fail to parse.
        for (var i = 0; i < 100; i++)
            file.Append([new("event", "a \"quoted\"\nname")], [new("n", $"{i}")]);

        // A total between one and two caps shows that older lines outlive a changeover but do not
        // pile up.
        Assert.InRange(new FileInfo(path).Directory!.GetFiles().Sum(kept => kept.Length), 1000, 2000);
        using var last = JsonDocument.Parse(File.ReadLines(path).Last());
        Assert.Equal("99", last.RootElement.GetProperty("parameters").GetProperty("n").GetString());
    }
}
