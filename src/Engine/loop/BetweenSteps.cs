namespace Valdrun.Engine;

/// <summary>
/// What moves in fixed steps would stutter on a display of any other rate, so it is drawn where it is by now and put
/// back at the end of the frame. The rules never see the difference.
/// </summary>
public static class BetweenSteps
{
    private static readonly PerRun<List<(SceneObject Mover, Vector2 Stepped, Vector2 Shown)>> Ahead = new(() =>
    {
        Loop.Join(LoopPoint.EndOfFrame, PutBack);
        return [];
    });

    /// <summary>Call once a frame, after the updates.</summary>
    public static void ShowAhead(SceneObject mover, Vector2 velocity)
    {
        if (velocity == default || Time.SinceFixedStep <= Time.Tolerance)
            return;
        var stepped = mover.LocalPosition;
        mover.Position += velocity * Time.SinceFixedStep;
        Ahead.Value.Add((mover, stepped, mover.LocalPosition));
    }

    private static void PutBack()
    {
        var ahead = Ahead.Value;
        for (var i = ahead.Count - 1; i >= 0; i--)
        {
            if (ahead[i].Mover.LocalPosition == ahead[i].Shown)
                ahead[i].Mover.LocalPosition = ahead[i].Stepped;
        }
        ahead.Clear();
    }
}
