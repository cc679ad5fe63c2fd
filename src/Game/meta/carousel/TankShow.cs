/// <summary>How the tank in a carousel's middle shows off. The style is the card's number.</summary>
public static class TankShow
{
    public const string Stand = "tank_stand";
    public const string Run = "tank_run";
    private const string Attack = "tank_attack";
    private const string Show = "tank_show";
    private const string Show2 = "tank_show2";
    private const string OtherShow2 = "tank_show_2";
    private const float Show2Seconds = 2;

    private static bool Coin => Rng.Looks.Range(0, 2) == 1;
    private static float ShortPause => Rng.Looks.Range(5f, 8f);
    private static float LongPause => Rng.Looks.Range(7f, 10f);

    public static void Salute(Skeleton tank)
    {
        tank.Play(Attack);
        tank.Queue(Stand, loop: true);
    }

    public static void Greet(Skeleton tank, int style)
    {
        // One toss serves both styles that vary: style 0 may swap Attack for Show2, and style 2
        // may open with OtherShow2. The other styles play Show, Attack, Stand.
        var varied = Coin;
        var second = style == 0 && varied;
        tank.Play(style == 2 && varied ? OtherShow2 : Show);
        tank.Queue(second ? Show2 : Attack);
        tank.Queue(Stand, loop: true, delay: second ? Show2Seconds : 0);
    }

    /// <summary>Seconds from the greeting to the first idle step.</summary>
    public static float FirstPause(int style) => style is 0 or 3 or 4 ? LongPause : Rng.Looks.Range(5, 8);

    /// <summary>Plays one idle step, and gives the seconds until the next.</summary>
    public static float PassTime(Skeleton tank, int style)
    {
        // The first toss skips the opening Show and the second picks Show2 over Attack. For style
        // 3 with only the second true, the order is Show, Show2, Attack, then Stand with a delay
        // of 2, and the long pause follows.
        var (abrupt, second) = (Coin, Coin);
        // Style 2 has its own clips: here the second toss only decides whether Attack follows, and
        // the pause is short either way.
        if (style == 2)
        {
            tank.Play(abrupt ? OtherShow2 : Show);
            if (!second)
                tank.Queue(Attack);
            tank.Queue(Stand, loop: true);
            return ShortPause;
        }

        // These styles start a clip over the one that is playing; the others clear the track first
        // in Start.
        var blends = style is 0 or 3 or 4;
        if (!abrupt)
            Start(tank, Show, blends);
        if (second && !blends)
            Start(tank, Show2, blend: false);
        else if (abrupt)
            tank.Play(second ? Show2 : Attack);
        else
            tank.Queue(second ? Show2 : Attack);

        if (second && style is 3 or 4)
            tank.Queue(Attack);
        tank.Queue(Stand, loop: true, delay: second && blends ? Show2Seconds : 0);
        // A step with Show2 gets the longer wait, 7 to 10 seconds against 5 to 8.
        return second ? LongPause : ShortPause;
    }

    private static void Start(Skeleton tank, string clip, bool blend)
    {
        if (!blend)
            tank.ClearTrack();
        tank.Play(clip);
    }
}
