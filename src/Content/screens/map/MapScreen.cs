/*
 * Builds the campaign map as a hidden sheet and hands its parts to a LevelManager. Build makes a
 * hidden page per MapZone, then the buttons, star counter and notice, and only then the manager,
 * since it takes those objects while the buttons call its methods. Page lays the road first, so
 * that the level nodes stand over it, and LayRoad colours the dots from Vars.LevelUnlocked as it
 * stands at that moment.
 */
namespace Valdrun.Content;

/// <summary>The campaign's map: a painted page for each zone, with a road from level to level.</summary>
public static class MapScreen
{
    private const float DotSpacing = 34;
    /// <summary>
    /// The road gets an extra point this far to each side of the bridge, which keeps it level
    /// there. For Green Hills, with its bridge at x 92, they stand at x 7 and 177.
    /// </summary>
    private const float BridgeReach = 85;
    private const int RoadPieces = 160;

    /// <summary>Every zone's levels, with their pins, labels and bosses, lie within this much of the picture's middle.</summary>
    private static readonly Vector2 LevelsArea = new(1440, 800);

    public static LevelManager Build(SceneObject screen)
    {
        var sheet = screen
            .Group("Map")
            .Stretched()
            .Hidden()
            .With(Sounds.OnEnable(AudioGroupConstrant.ui_adventure_click));
        sheet.Add(new Canvas { SortingOrder = 1 });
        sheet.Add(new BackAction(Vars.HideMap.Raise));
        SceneObject[] zones = [.. MapZone.All.Select((zone, index) => Page(sheet, zone, index))];
        var cover = sheet.Veil(Color.Hex(0xeaf4ff, 0));
        // The veil starts fully clear but lies over the pages, so it must not catch clicks meant
        // for the levels.
        cover.RaycastTarget = false;

        sheet
            .RoundButton("Home", "home", Tone.Blue, 116)
            .Sounding(AudioGroupConstrant.ui_click_back)
            .At(Align.TopLeft, 94, -86)
            .Does(Vars.HideMap.Raise)
            .Cued(Cue.WayOut);
        var stars = sheet.Counter("star", 190);
        stars.Frame().Scaled(1.25f).At(Align.TopRight, -156, -80);
        var previous = sheet.RoundButton("Previous zone", "back", Tone.Gold, 128).At(Align.BottomLeft, 104, 100);
        var next = sheet.RoundButton("Next zone", "arrow-right", Tone.Gold, 128).At(Align.BottomRight, -104, 100);
        var notice = new StarNotice(screen);

        var map = screen.Add(
            new LevelManager
            {
                levelData = Vars.SavedLevels,
                currentUnlock = Vars.LevelUnlocked,
                showMapLevel = Vars.ShowMap,
                hideMapLevel = Vars.HideMap,
                showDialogMap = Vars.ShowStarTarget,
                bg = sheet,
                listZone = zones,
                textCurrentStar = stars,
                dialog = notice.Popup.OpeningWhenActive().Root,
                textStarTargetDialog = notice.Target,
                panel = cover,
                buttonNext = next.SceneObject,
                buttonPrev = previous.SceneObject,
            }
        );
        notice.ClosesBy(map.HideDialogMap);
        previous.Does(map.OnClickBackZone).Sounding(AudioGroupConstrant.ui_map_select);
        next.Does(map.OnClickNextZone).Sounding(AudioGroupConstrant.ui_map_select);
        return map;
    }

    private static SceneObject Page(SceneObject sheet, MapZone zone, int index)
    {
        var page = sheet.Group(zone.Title).Stretched().Hidden();
        var land = page.Painting($"scenes/map-{index + 1}", LevelsArea);
        // Levels count from 1 across the zones, so a zone's place in MapZone.All decides both its
        // levels and its picture. Each zone needs LevelsPerZone stops, or numbers would overlap or
        // be skipped between pages.
        var firstLevel = index * LevelManager.LevelsPerZone + 1;

        LayRoad(land, zone, firstLevel);

        // From the back to the front, so that a pin or a boss stands before the node behind it.
        foreach (var (place, stop) in zone.Stops.Index().OrderByDescending(entry => entry.Item.Y))
            MapNode.Build(land.Group("Stop").At(stop.X, stop.Y).PoppingIn(place * 0.04f), firstLevel + place);
        land.Motes(zone.Scenery, zone.Wind, zone.Motes);
        page.Ribbon(zone.Title, 640, zone.Tone).At(Align.Top, 0, -80);
        return page;
    }

    /// <summary>A dotted curve through the stops, golden as far as the player has come.</summary>
    private static void LayRoad(SceneObject land, MapZone zone, int firstLevel)
    {
        List<Vector2> points = [.. zone.Stops.Select(stop => new Vector2(stop.X, stop.Y))];
        // In Green Hills six stops come first, so the bridge takes points 6 and 7 and the seventh
        // stop moves on to point 8.
        points.InsertRange(
            zone.StopsBeforeBridge,
            [zone.Bridge + Vec.Left * BridgeReach, zone.Bridge + Vec.Right * BridgeReach]
        );
        var road = land.Group("Road");
        var curve = road.Add(new Spline { Points = [.. points.Select(point => new SplinePoint(point))] });
        road.Add(
            new SplineRenderer
            {
                Spline = curve,
                Pieces = RoadPieces,
                Size = 58,
                Color = Color.Lerp(zone.Road, Palette.Ink, 0.2f),
            }
        );
        // Drawn over the darker road and 10 narrower, so a rim of 5 shows along each side.
        road.Add(
            new SplineRenderer
            {
                Spline = curve,
                Pieces = RoadPieces,
                Size = 48,
                Color = zone.Road,
            }
        );
        road.Picture("scenes/map-bridge").At(zone.Bridge.X, zone.Bridge.Y + 4);

        // Counts stops from 0; the clamp gives 0 for a zone not yet reached and the last stop, 9,
        // for one already passed.
        var reached = Math.Clamp(Vars.LevelUnlocked.Value - firstLevel, 0, zone.Stops.Length - 1);
        // Stops past the bridge sit two points later on the curve. With level 7 unlocked in Green
        // Hills, reached is 6, which is not below 6, so the gold ends at point 8.
        var travelled = curve.PercentOfPoint(reached < zone.StopsBeforeBridge ? reached : reached + 2);
        // The step is a fraction of the whole curve: a road 3400 long gets a dot every 0.01.
        for (var along = 0f; along < 1; along += DotSpacing / curve.Length)
        {
            var at = road.ToLocal(curve.Evaluate(along).Position);
            road.Picture(along < travelled ? "ui/dot-on" : "ui/map-dot", 26, 26).At(at.X, at.Y);
        }
    }
}
