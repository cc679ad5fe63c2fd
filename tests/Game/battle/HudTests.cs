/*
 * Plays short battles and checks what the player sees and touches: intro, damage numbers, health
 * bars, clock, bonus list, flying icons, drive control, camera, enemy arrow and weak point marker.
 * A test opens or plays a level through the inherited helpers, acts by hitting a tank, pointing,
 * turning the wheel, raising an event or writing to `Vars`, then lets game time run and reads the
 * scene objects back. Time moves only through calls such as `Game.Run`, `Game.Step` and
 * `RunUntil`, so the lengths of those runs are part of what is tested. Listeners must be added
 * before the action they are to observe.
 */
using Oru.Valdrun;
using Valdrun.Content;
using Valdrun.Kit;

namespace Valdrun.Tests;

public sealed class HudTests : BattleTest
{
    private static CameraController View => Gui.mainCam;

    /// <summary>
    /// An ordinary level focuses both teams and takes about six seconds from INTRO to PLAY. A boss
    /// level focuses Team1 alone, shows WARNING and takes about four.
    /// </summary>
    [Theory]
    [InlineData(false, "Team1 Team2", 6)]
    [InlineData(true, "Team1", 4)]
    public void The_intro_shows_each_team_and_a_boss_is_announced(bool boss, string teams, float seconds)
    {
        var (shown, began) = (new List<string>(), 0f);
        Vars.FocusTeam.AddListener(shown.Add);
        // Takes the time only on a change to INTRO. The later change to PLAY also calls this
        // listener, and there the old value is written back, so the subtraction below still
        // measures from the start of the intro.
        Vars.LevelState.AddListener(() => began = State == StateLevelGame.INTRO ? Time.Elapsed : began);
        Open(1, level => level.isBossLevel = boss);
        RunUntil(StateLevelGame.PLAY);
        Assert.Equal((teams, boss), (string.Join(' ', shown), Game.Shows("WARNING")));
        Assert.Equal(seconds, Time.Elapsed - began, 0.1f);
        Assert.Equal(Vars.LevelBounds.Value.Size.X, View.Width, 0.01f);
    }

    [Fact]
    public void An_override_serves_one_number_and_numbers_go_back_to_their_pool()
    {
        Play(1);
        (GUIManager.overrideColorText, GUIManager.colorTextDamage) = (true, Palette.Pink);
        (GUIManager.overridePosText, GUIManager.posText) = (true, Vec.Up);
        // The override is used up by the first number: 7 comes out pink at Vec.Up, and the next
        // hit of 9 is white at the player again. Damage of -5 is a heal, shown as a green "+5".
        Assert.Equal((Palette.Pink, Vec.Up), NumberFor(7, "-7"));
        Assert.Equal((Color.White, Player.Position), NumberFor(9, "-9"));
        Assert.Equal(Palette.Green, NumberFor(-5, "+5").Color);

        (Color Color, Vector2 Start) NumberFor(int damage, string words)
        {
            Hit(Player, damage);
            var number = Assert.Single(Scenes.FindAll<Text>(), text => text.Value == words);
            // Colour and position are read straight after the hit, because the number has stopped
            // running once the 1.1 seconds below are over.
            var looks = (number.Color, number.Position);
            Game.Run(1.1f);
            Assert.False(number.IsRunning);
            return looks;
        }
    }

    [Fact]
    public void A_team_bar_still_animates_after_being_hidden()
    {
        Play(1);
        var bar = Scenes.FindAll<HPTeamBar>().Single(bar => bar.teamID == TankConstrant.PlayerTeam);
        // Switching the bar off and on before the hit shows that its animation still works after a
        // break. A quarter of the health is lost, so both fills must end at 0.75.
        bar.Enabled = false;
        bar.Enabled = true;
        Hit(Player, Player.Health!.MaximumHealth / 4);
        Game.Run(0.6f);
        // The front bar has already dropped while the one behind it is still full. The second run
        // gives the back bar time to catch up.
        Assert.Equal((0.75f, 1), (bar.fillHPBar.FillAmount, bar.bgFillBar.FillAmount));
        Game.Run(1);
        Assert.Equal(0.75f, bar.bgFillBar.FillAmount);
    }

    [Fact]
    public void The_clock_warns_in_its_last_seconds()
    {
        Open(1);
        var clock = Scenes.Find<TimeLevelHud>()!.timeText;
        (float, string, Color)[] readings =
        [
            (65, "01:05", TimeLevelHud.Calm),
            (4.9f, "00:04", TimeLevelHud.Urgent),
            (5, "00:05", TimeLevelHud.Urgent),
            (59.6f, "00:59", TimeLevelHud.Calm),
        ];
        // The order of readings matters. Going from 4.9 to 5 shows that five seconds still counts
        // as urgent, and the jump to 59.6 shows that the calm colour comes back. Fractions are cut
        // off, not rounded: 59.6 reads 00:59.
        foreach (var (seconds, words, color) in readings)
        {
            Vars.LevelClock.Value = seconds;
            Assert.Equal((words, color), (clock.Value, clock.Color));
        }
    }

    [Fact]
    public void A_renewed_bonus_moves_last_and_an_ended_one_leaves()
    {
        Play(1);
        var list = Scenes.FindAll<BoxItemBonusDisplay>().Single(box => box.TeamID == TankConstrant.PlayerTeam);
        // The second ShieldBuff must not add a second entry but move the first behind DamageBuff.
        // ChangeWeapon gets no entry in this list, so once SpeedBuff is removed exactly two
        // remain.
        foreach (var id in (string[])["ShieldBuff", "SpeedBuff", "ChangeWeapon", "DamageBuff", "ShieldBuff"])
            GlobalEventBus.TriggerEvent(
                new ExecuteItemBonus(id, Player, Player, 5, [new WeaponDropInfo { weapon = Cannons.Enemy }])
            );
        GlobalEventBus.TriggerEvent(new RemoveItemBonus("SpeedBuff", Player));
        Assert.Equal(["DamageBuff", "ShieldBuff"], list.DataSource.Select(entry => entry.item.ID));
    }

    [Fact]
    public void A_reward_icon_lands_on_its_counter()
    {
        Play(1, level => level.mode = ModeLevelGame.AIR_PLANE_SHOOT_BONUS);
        // The icon's position is taken inside the completion callback, at the moment of landing.
        // Comparing with a list of one also proves that the callback ran once.
        var (counter, landed) = (TankUltis.hommingCollection[ItemIds.Gem], new List<Vector2>());
        GlobalEventBus.TriggerEvent(
            new SpawnIconHommingEvent
            {
                target = counter,
                onComplete = () => landed.Add(Gui.SceneObject.Find("FlyingIcon")!.Position),
            }
        );
        Game.Run(2);
        Assert.Equal([counter.Position], landed);
    }

    [Fact]
    public void The_drive_control_steers_while_it_is_dragged()
    {
        Play(1);
        var knob = Gui.joystickMove!.knob;
        var (rest, start, press) = (knob.Position, Player.Position.X, new Vector2(400, 200));
        Game.Point(press, held: true);
        Game.Step();
        Game.Point(press + Vec.Left * 200, held: true);
        Game.Run(0.5f);
        // The expected place is measured from the pressed point, not from where the knob rests. It
        // lies `maxSize` canvas units to the left, so a longer pull does not carry the knob
        // further.
        Assert.Equal(Canvas.FromScreen(press).X - Gui.joystickMove.maxSize, knob.Position.X, 0.01f);
        Assert.True(Player.Position.X < start - 0.5f);

        Game.Point(press, held: false);
        Game.Run(0.5f);
        Assert.Equal((rest, MovementStates.Idle), (knob.Position, Player.MovementState.CurrentState));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Holding_an_arrow_of_the_drive_control_drives_its_way(int side)
    {
        Play(1);
        var start = Player.Position.X;
        // The arrow lies 120 canvas units to one side of the resting knob. `Game.Point` takes
        // screen coordinates, hence the conversion.
        var arrow = Canvas.ToScreen(Gui.joystickMove!.knob.Position + Vec.Right * 120 * side);
        Game.Point(arrow, held: true);
        Game.Run(0.5f);
        // Multiplying by `side` turns a drive to the left into a positive distance, so one range
        // serves both directions.
        Assert.InRange((Player.Position.X - start) * side, 0.5f, 3);

        Game.Point(arrow, held: false);
        Game.Run(0.5f);
        Assert.Equal(MovementStates.Idle, Player.MovementState.CurrentState);
    }

    [Theory]
    [InlineData(1024, 768, 2560, 1080)]
    [InlineData(2560, 1080, 1024, 768)]
    public void A_window_reshaped_in_mid_zoom_keeps_the_tank_above_the_controls(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        Game.Host.ScreenSize = new(width, height);
        Play(2);
        View.ZoomToFit(null);
        // Stops after 0.2 seconds so that the new screen size arrives while the zoom is still
        // under way.
        Game.Run(0.2f);
        Game.Host.ScreenSize = new(newWidth, newHeight);
        Game.Run(2);
        Assert.InRange(View.Height / Vars.ViewBounds.Value.Size.Y, 0.9f, 1.001f);
        // Height of the tank as a share of the view, counted from the lower edge: 0 is the bottom
        // and 1 the top. It has to stay above 0.22 to clear the controls.
        Assert.InRange((Player.Position.Y - View.Bounds.Min.Y) / View.Height, 0.22f, 0.5f);
    }

    [Fact]
    public void A_pan_that_a_break_in_play_cut_short_does_not_go_on_with_the_next_press()
    {
        Play(1);
        Game.TurnWheel(100);
        Game.Run(2);
        var before = View.Bounds.Center;
        Game.Point(new(400, 400), held: true);
        Game.Step();
        // Play stops while the pointer is down, and the release comes during the break. If the pan
        // kept its old starting point, the next press, 350 pixels lower, would move the view as
        // soon as play resumes.
        Vars.LevelState.Value = StateLevelGame.NEXT_WAVE;
        Game.Point(new(400, 400), held: false);
        Game.Step();
        Game.Point(new(300, 50), held: true);
        Game.Step();
        Vars.LevelState.Value = StateLevelGame.PLAY;
        Game.Step();
        Assert.Equal(0, Vector2.Distance(before, View.Bounds.Center), 0.2f);
    }

    [Fact]
    public void The_wheel_zooms_within_limits_and_only_a_drag_off_the_hud_pans()
    {
        Play(1);
        View.ZoomToFit(null);
        Game.TurnWheel(100);
        // A large turn stops at the closest view allowed, twice `sizeFocusTurn` high, and ends the
        // zoom begun just before.
        Assert.Equal((2 * View.sizeFocusTurn, false), (View.Height, View.IsZooming));
        Game.Run(2);

        var before = View.Bounds.Center;
        // This drag begins on the HUD and must not move the view. The next begins on the open
        // field: 20 pixels to the left shift the view 0.6 units to the right.
        Game.Drag(new(900, 400), new(860, 400));
        Assert.Equal(before.X, View.Bounds.Center.X, 0.05f);
        Game.Drag(new(400, 400), new(380, 400));
        Assert.Equal(before.X + 0.6f, View.Bounds.Center.X, 0.05f);

        Game.TurnWheel(-100);
        Assert.Equal(0, Vector2.Distance(Vars.LevelBounds.Value.Min, View.Bounds.Min), 0.01f);
    }

    [Fact]
    public void The_arrow_shows_only_a_living_enemy_out_of_view()
    {
        Play(4);
        Assert.False(Gui.Negativation.Active);
        Game.TurnWheel(100);
        Game.Run(2);
        // Once zoomed in, the enemy is beyond the right edge, so the arrow sits exactly on that
        // edge.
        Assert.Equal((true, View.Bounds.Max.X), (Gui.Negativation.Active, Gui.Negativation.Position.X));
        KillEnemies();
        Game.Step();
        Assert.False(Gui.Negativation.Active);
    }

    [Fact]
    public void A_weak_point_shows_again_after_three_shots_that_miss_it()
    {
        // Cleared before the battle starts, since the marker is expected to show as soon as the
        // weak point is added.
        Storage.SaveFile.Save(TankConstrant.SaveTag.FIRST_WEAK_POINT, false);
        Play(1);
        var enemy = Enemies[0];
        var marker = enemy.SceneObject.Child("Marker").Hidden().Add<Quillet.UI.UIElement>();
        enemy.SceneObject.Add(
            new WeakPoint
            {
                fx = marker,
                stateGame = Vars.LevelState,
                mainCharacter = enemy,
                lifeTime = 1,
            }
        );
        Assert.True(marker.IsRunning);
        Game.Run(1.1f);

        Vars.Aim.Value = new(-0.4f, 0.6f);
        Assert.False(ShownByAShot());
        // The hit starts the count of misses again. One miss came before it, so without the
        // restart the second shot below would already be the third miss and show the marker.
        Hit(enemy, 1);
        Assert.Equal([false, false, true], [ShownByAShot(), ShownByAShot(), ShownByAShot()]);

        bool ShownByAShot()
        {
            Game.Run(2.2f);
            Game.Click("Fire");
            Game.Run(0.2f);
            return marker.IsRunning;
        }
    }
}
