/*
 * Stages the boss's death while the result of the battle is held back. PrepareDeath builds a
 * hidden Finale object in advance and subscribes to OnDeath; that handler raises BlockResult,
 * wakes the finale, clears the field and turns the camera on the boss. The finale's behaviour tree
 * then plays slow motion, small blasts and the great one, and lowers BlockResult again. Meanwhile
 * HoldTheBattle keeps the level clock at the moment of death.
 */
using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

// The long death, for which the result of the battle waits.
public sealed partial class Boss
{
    private const float SlowMotion = 0.25f;
    private const float CloseUpSize = 6.5f;
    private static readonly Color Charred = Color.Hex(0x6a6078);

    /// <summary>
    /// Has to be stored before the finale becomes active, because HoldTheBattle writes it back to
    /// the level clock from then on.
    /// </summary>
    private float clockAtDeath;

    public string DeathCry { get; set; } = Sfx.Roar;

    /// <summary>
    /// Needs self.Health to be set. Call it once: a further call would add a second finale and a
    /// second death handler.
    /// </summary>
    private void PrepareDeath()
    {
        var finale = SceneObject.Child("Finale").Hidden();
        var blaze = finale.Child("Blaze", new Vector2(0, 1.2f)).Hidden();
        blaze.With(BossEffects.Blaze()).With(BossEffects.Pall());
        var rays = finale.Child("Rays").Scaled(0).Spinning(70);
        rays.Add(
            new SpriteRenderer
            {
                Sprite = Art.Get("fx/rays"),
                Size = new(17),
                Color = Effects.Ember,
                Additive = true,
                SortingOrder = -1,
            }
        );
        var flash = finale.Feedback("Flash", new UIElementImage());
        var (small, last) = (
            finale.Blast(Effects.HitBlast, Sfx.ExplosionSmall, 0.2f),
            finale.Blast(
                BossEffects.Doom,
                Sfx.ExplosionBoss,
                0.8f,
                new RequestGlow { duration = 1, dirtyGlow = Vars.GlowRequests }
            )
        );
        // Six cycles match the six points of the pattern below, one blast for each, 0.05 apart.
        var ring = finale.Add(
            new Spawner
            {
                Templates = [Effects.BigBlast],
                Interval = new(0.05f),
                Cycles = 6,
            }
        );
        var pattern = finale.Add(
            new GeneratePatternPoint
            {
                Spawner = ring,
                generateMachine = new CirclePoints
                {
                    radius = 2.8f,
                    angle = 120 + 24,
                    countPoint = 6,
                },
            }
        );

        finale.Add(new Hooks { EachFrame = HoldTheBattle });
        // Must not repeat, since each pass takes one off BlockResult and the death adds only one.
        // Without a pause it lasts about 3.9 seconds: 0.2 / 0.25 = 0.8 slowed, 12 * 0.14 = 1.68 of
        // small blasts, then 1.4.
        finale.Add(
            new BehaviourTree
            {
                Repeats = false,
                Root = InOrder(
                    // The wait is in scaled time, so it can't end a pause.
                    Do(() => Time.Scale = SlowMotion),
                    Delay(0.2f),
                    Do(() => Time.Scale = 1),
                    Do(() => rays.Position = Middle),
                    Do(() => rays.TweenScale(1, 1.8f).Eased(Ease.InQuad)),
                    Repeat(
                        12,
                        InOrder(
                            Do(() => small.Play(AnywhereOnBody())),
                            Do(() => self.Health!.OnFlicker.Invoke(0.12f)),
                            Delay(0.14f)
                        )
                    ),
                    Do(() =>
                    {
                        // Moves the circle from the boss's origin to the middle of its hit box:
                        // with that at (0, 1.5), the point (2.8, 0) becomes (2.8, 1.5). This has
                        // to come before Play.
                        ring.Offsets =
                        [
                            .. pattern.generateMachine!.GeneratePoints().Select(point => point + Middle - Position),
                        ];
                        ring.Play();
                        last.Play(Middle);
                        flash.Play();
                        (rays.Active, blaze.Active, Figure.Color) = (false, true, Charred);
                    }),
                    Delay(0.4f),
                    Do(flash.Stop),
                    Delay(1),
                    new AddIntVaraiable { target = Vars.BlockResult, valueAdd = -1 }
                ),
            }
        );
        self.Health!.OnDeath.Add(() =>
        {
            // Comes first, so that the result is already held when the kills below happen. The
            // last step of the tree takes this one off again.
            Vars.BlockResult.Value++;
            (clockAtDeath, Move, finale.Active) = (Vars.LevelClock.Value, "death", true);
            ClearTheField();
            TakeTheStage();
        });
    }

    /// <summary>The fight is won: nothing that is left over may still hurt the winner.</summary>
    private void ClearTheField()
    {
        Calm();
        // Limbs and weak points have colliders of their own, which would go on taking hits.
        foreach (var part in self.partBody)
            part.Active = false;
        // FindAll makes a list of its own, so a death that changes Characters doesn't disturb the
        // loop.
        foreach (var minion in Vars.Characters.Value.FindAll(IsMinion))
            minion.Health!.Kill();
        Vars.Characters.MainCharacter()?.Health?.Invulnerable = true;
        // These are the landing spots made by Summons; one left over could still bring a minion
        // onto the cleared field.
        foreach (var spot in SceneObject.GetAllInChildren<SpawnCharacter>())
            spot.SceneObject.Destroy();
    }

    private void HoldTheBattle()
    {
        // Written in each frame, so the seconds of the finale don't count towards the level's
        // time.
        Vars.LevelClock.Value = clockAtDeath;
        Vars.Characters.MainCharacter()?.TrajectorPath?.IsShowTrajector = false;
    }

    private void TakeTheStage()
    {
        Sounds.Play(DeathCry);
        Pools.For(BossEffects.Roar).Spawn(BossEffects.Roar, Middle);
        // Outside of play, or without a camera, only the cry and the shock wave remain; music,
        // controls and view stay as they are.
        if (Vars.LevelState.Value != StateLevelGame.PLAY || Scenes.Find<CameraController>() is not { } camera)
            return;
        Sounds.StopMusic();
        Vars.CloseControls.Raise();
        Vars.Characters.MainCharacter()?.HandleWeapon?.AbilityPermitted = false;
        Vars.FollowTarget.Value = null;
        (camera.sizeFocusTurn, camera.focusOffset) = (CloseUpSize, new(0, 3.4f));
        // Raised last, so that whoever answers it finds the close-up's size and offset already
        // set.
        Vars.FocusTeam.Raise(self.TeamID);
    }

    /// <summary>
    /// With extents of (2, 3) the blasts fall up to 2.2 to either side and from 1.5 below the
    /// middle to 3 above it. Rng.Looks keeps these draws apart from Rng.Rules, which the rockets
    /// use.
    /// </summary>
    private Vector2 AnywhereOnBody() =>
        Middle + SceneObject.HitBox().Extents * new Vector2(Rng.Looks.Range(-1.1f, 1.1f), Rng.Looks.Range(-0.5f, 1f));
}
