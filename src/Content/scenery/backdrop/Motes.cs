/*
 * Draws a zone's drift as a fixed number of pictures spread over the view at any zoom. The
 * constructor deals each mote a start, a nearness and a phase, and Draw works out its place, turn
 * and shine from these, the clock and the camera, so no movement is stored between frames.
 */
namespace Valdrun.Content;

/// <summary>Leaves, snow or embers that drift through the view. Their places follow from the time alone.</summary>
public sealed class Motes : SpriteRenderer
{
    private const float UsualViewHeight = 16;

    private readonly Drift drift;
    private readonly (Vector2 Start, float Nearness, float Phase)[] motes;

    public Motes(Zone zone, Rng dice)
    {
        (drift, Color, SortingLayer) = (zone.Motes, zone.Motes.Tint, SortingLayer.Scenery);
        Sprite = drift.Picture is null ? zone.Picture("mote") : Art.Get(drift.Picture);
        (SortingOrder, Additive) = (Planting.RowCount, drift.Glows);
        motes = new (Vector2, float, float)[drift.Count];
        for (var i = 0; i < motes.Length; i++)
            motes[i] = (new(dice.Value, dice.Value), dice.Range(0.5f, 1.1f), dice.Range(0f, 360f));
    }

    protected override void Draw(DrawList list)
    {
        var field = list.Visible.Grown(0.5f);
        var usualSize = new Vector2(Screen.Aspect, 1) * UsualViewHeight;
        // The root makes motes grow more slowly than the view: at four times the usual height they
        // are twice as large.
        var scale = drift.Size * MathF.Sqrt(field.Size.Y / UsualViewHeight);
        foreach (var (start, nearness, phase) in motes)
        {
            // In degrees. A streak keeps its heading, while others turn by 70 a second at nearness
            // 1, or once in about 5 seconds.
            var beat = drift.Streaks ? drift.Velocity.Heading() : phase + Time.Elapsed * 70 * nearness;
            var flutter = new Vector2(Num.Sin(beat), Num.Cos(beat * 1.3f) / 2) * 0.4f;
            // Divided by the usual size and not the field's, or a zoom would shift the motes, and
            // further the longer the clock has run.
            var share = start + (drift.Velocity * Time.Elapsed + flutter - field.Center) * nearness / usualSize;
            var position = field.Min + field.Size * new Vector2(Num.Repeat(share.X, 1), Num.Repeat(share.Y, 1));
            var pose = Matrix3x2.CreateScale(scale * nearness) * Matrix3x2.CreateRotation(beat * Num.ToRadians);
            var shine = drift.Glows ? 0.65f + 0.35f * Num.Sin(beat * 4) : 0.9f;
            list.Picture(Sprite!, pose * Matrix3x2.CreateTranslation(position), Color.Faded(shine));
        }
    }
}
