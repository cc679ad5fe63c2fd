/*
 * Paints the sky behind the backdrop's layers: a gradient cut into columns, then the sun if the
 * zone has one, then the clouds over it. Draw calls DrawSky after laying out the layers, because
 * in each column the sky begins at the height that covered holds by then. Clouds are scattered
 * once, and afterwards placed from the time and the camera alone.
 */
namespace Valdrun.Content;

// The sky is too far to move or zoom with the camera, so it is measured in heights of the window.
public sealed partial class Backdrop
{
    private const float HorizonShare = 0.45f;
    private const float SunSize = 0.4f;

    /// <summary>The stretch over which the clouds are spread, wider than any window.</summary>
    private const float CloudRound = 3.2f;

    private readonly Strip sky = new();
    private readonly Sprite sun;
    private readonly Cloud[] clouds;

    /// <summary>
    /// Each cloud starts in the first half of its own slot, which keeps them from bunching up: with
    /// 5 clouds a slot is 0.64 wide, and cloud 1 starts between 0.64 and 0.96. Odd clouds hang 0.1
    /// higher.
    /// </summary>
    private static Cloud[] ScatterClouds(Zone zone, Rng dice) =>
        [
            .. Enumerable
                .Range(0, zone.Clouds)
                .Select(i => new Cloud(
                    zone.Picture($"cloud-{i % 3 + 1}"),
                    new((i + dice.Range(0f, 0.5f)) * CloudRound / zone.Clouds, dice.Range(0.76f, 0.82f) + i % 2 * 0.1f),
                    Width: dice.Range(0.28f, 0.42f)
                )),
        ];

    private void DrawSky(DrawList list, Bounds view)
    {
        var height = view.Size.Y;
        var horizon = view.Min.Y + height * HorizonShare;
        sky.Clear();
        for (var column = 0; column < Columns; column++)
        {
            var (left, right) = (Edge(view, column), Edge(view, column + 1));
            var seam = MathF.Max(covered[column], horizon);
            // Where the layers hide more than the horizon, the gradient starts part-way, so that
            // its colours still match the columns beside it.
            var atSeam = Color.Lerp(zone.Horizon, zone.Zenith, Num.InverseLerp(horizon, view.Max.Y, seam));
            sky.Add(new(new(left, seam), new(right, view.Max.Y)), default, default, atSeam, zone.Zenith);
            sky.Add(new(new(left, covered[column]), new(right, seam)), default, default, zone.Horizon, zone.Horizon);
        }
        list.Triangles(null, Matrix3x2.Identity, sky.Triangles, Color.White);

        if (zone.Sun is { } share)
            list.Picture(
                sun,
                Matrix3x2.Identity,
                Bounds.Around(view.Min + view.Size * share, new(SunSize * height)),
                Color.White
            );
        foreach (var (sprite, start, width) in clouds)
        {
            // A larger cloud is a nearer one, so it passes faster.
            var travelled = (Time.Elapsed * 0.02f + view.Center.X * 0.008f) * width;
            // Wraps to between -1.6 and 1.6 heights from the middle. A 16:9 window ends at 0.89,
            // so the jump happens out of sight.
            var x = Num.Repeat(start.X - travelled, CloudRound) - CloudRound / 2;
            var center = new Vector2(view.Center.X + x * height, view.Min.Y + start.Y * height);
            list.Picture(
                sprite,
                Matrix3x2.Identity,
                Bounds.Around(center, sprite.Size / sprite.Size.X * width * height),
                zone.Daylight
            );
        }
    }

    private readonly record struct Cloud(Sprite Sprite, Vector2 Start, float Width);
}
