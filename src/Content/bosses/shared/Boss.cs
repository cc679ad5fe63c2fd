using static Valdrun.Engine.Behave;

namespace Valdrun.Content;

/// <summary>
/// What the four bosses share: a heavy body, a rack of weapons, a fight in two phases and a long death. Each boss
/// builds one of these and writes its plan in the words of <c>Boss.Moves.cs</c>.
/// </summary>
public sealed partial class Boss : Component
{
    private const float SecondPhaseAt = 0.5f;
    private const string RageSkin = "rage";

    /// <summary>Short, since so large a picture glares.</summary>
    private const float FlashSeconds = 0.09f;

    private readonly Parameter<SceneObject?> target = new();
    private Character self = null!;
    private DangerZone zone = null!;
    private bool hasEntered;
    private bool staggered;

    /// <summary>1, and 2 once it has changed at half health.</summary>
    public int Phase { get; private set; } = 1;

    /// <summary>The name of the move that it is making.</summary>
    public string Move { get; private set; } = "";

    /// <summary>The skeleton in use.</summary>
    public Skeleton Figure => self.Animator!.Skeleton;

    public Character Character => self;

    public DangerZone Danger => zone;

    private OruCharacterHandleWeapon Hand => self.HandleWeapon!;
    private OruCharacterMovement Legs => field ??= SceneObject.Require<OruCharacterMovement>();
    private float TargetX => target.Value.OrNone()?.Position.X ?? Position.X;
    private float Height => Figure.Rig.Picture.WorldBounds.Max.Y;
    private float Gap => MathF.Abs(TargetX - Position.X);

    /// <summary>Makes a boss of an object. The level gives it its health and damage.</summary>
    public static Boss Build(SceneObject unit, Rig rig, Vector2 size, string? engineSound)
    {
        unit.Fighter(rig, size, health: 1000).Drives(speed: 1, engineSound, mostLean: 10).Smokes();
        unit.Add(new OruCharacterHandleWeapon());
        unit.Add(
            new WeaponEventListener
            {
                actions = [new() { eventName = Blow, action = [unit.Require<OruCharacterHandleWeapon>().ShootStart] }],
            }
        );

        // Nothing holds a boss still or pushes it about.
        var refusals = unit.Require<TakenEffectController>();
        refusals.maskEffectIgnore = new(new(nameof(EffectLock)), new(nameof(EffectBreakGround)));
        refusals.SceneObject.Refuses(nameof(LockMove));
        var health = unit.Require<Health>();
        (health.ImmuneToKnockback, health.DestroyOnDeath) = (true, false);

        // A beam does shove it, and its picture is wider than its box: it stops while all of it is still in view.
        var (room, overhang) = (new BoundsVariable(), rig.Picture.WorldBounds.Extents.X - size.X / 2);
        unit.Require<OruCharacterMovement>().currentBoundLevel = room;
        unit.Add(new Hooks { WhenStarted = () => room.Value = Vars.LevelBounds.Value.Grown(-overhang) });

        var boss = unit.Add(
            new Boss { self = unit.Require<Character>(), zone = unit.Child("DangerZone").Add(new DangerZone()) }
        );
        boss.Animate(boss.Figure);
        health.DamageFeedbacks!.SceneObject.Require<FlickerFeedback>().Duration = FlashSeconds;
        boss.Figure.SceneObject.Add(
            new SkeletonSkinController { baseSkin = rig.Skins[0].Name, skins = [new(RageSkin, RageSkin)] }
        );
        return boss;
    }

    /// <summary>Gives it its tree. The change of phase and a stagger break into whatever it is doing.</summary>
    /// <param name="first">The round of moves that it repeats until it is down to half its health.</param>
    /// <param name="tip">Shown over it the first time that it is met.</param>
    public void Fights(
        string tip,
        BehaviourNode entrance,
        BehaviourNode[] first,
        BehaviourNode change,
        BehaviourNode[] second
    )
    {
        var wounded = new CheckHPTeam
        {
            teamID = TankConstrant.EnemyTeam,
            compare = CompareMethod.LessOrEqualTo,
            valueCompare = SecondPhaseAt,
        };
        var fight = ByPriority(
            While(
                Is(() => !hasEntered),
                InOrder(Named("entrance", entrance), Introduce(tip), Do(() => hasEntered = true))
            ),
            While(
                Is(() => Phase == 1),
                While(
                    wounded,
                    InOrder(Do(Calm), Settle(), Named("change", change), Do(() => (Phase, staggered) = (2, false)))
                )
            ),
            While(Is(() => staggered), InOrder(Do(Calm), Named("stagger", Reel()), Do(() => staggered = false))),
            While(Is(() => Phase == 1), InTurn(first)),
            InTurn(second)
        );
        SceneObject.Follows(
            While(
                Is(() => !self.IsDead),
                InOrder(new FindTargetAction { CharacterCollection = Vars.Characters, target = target }, fight)
            )
        );
        PrepareDeath();
    }

    /// <summary>Breaks off its attack and leaves it helpless for a moment.</summary>
    public void Stagger() => staggered = true;

    /// <summary>Shows its cracks and its burning eyes.</summary>
    public void Enrage() => Figure.SceneObject.Require<SkeletonSkinController>().AddSkin(RageSkin);

    /// <summary>A second body, hidden until <see cref="TakeForm"/>.</summary>
    public Skeleton AddForm(Rig rig)
    {
        var form = SceneObject.Model().Child(rig.Name).Hidden();
        var figure = form.Add(new Skeleton(rig));
        form.Add(new CharacterAnimator());
        var flash = self.Health!.DamageFeedbacks!.SceneObject.Add(
            new FlickerFeedback(figure) { Duration = FlashSeconds }
        );
        self.Health.OnFlicker.Add(flash.Flicker);
        Animate(figure);
        return figure;
    }

    public void TakeForm(Skeleton form, Vector2 size)
    {
        Figure.Enabled = self.Animator!.Enabled = false;
        form.SceneObject.Active = true;
        self.Animator = form.SceneObject.Require<CharacterAnimator>();
        var box = SceneObject.Require<BoxCollider>();
        (box.Size, box.Offset) = (size, new(0, size.Y / 2));
    }

    /// <summary>Runs the next of the moves each time, so that one which was broken off does not start the round over.</summary>
    private static BehaviourNode InTurn(BehaviourNode[] moves)
    {
        var turn = 0;
        return FirstOf([
            .. moves.Select((move, i) => InOrder(Is(() => turn % moves.Length == i), Do(() => turn++), Optional(move))),
        ]);
    }

    private void Animate(Skeleton figure)
    {
        var tremor = figure.SceneObject.Add(new CameraShakeInvoke());
        var footfall = SceneObject.Feedback(
            "Footfall",
            new SpawnFeedback(BossEffects.Footfall),
            Sounds.Feedback(AudioGroupConstrant.boss_trex_footstep),
            new CallFeedback(_ => tremor.shakeDuration(0.12f))
        );
        figure.OnEvent.Add(moment =>
        {
            if (moment == "step")
                footfall.Play(Position + Vec.Right * self.FacingSign);
            else
                self.CurentWeapon?.Get<WeaponEventSender>()?.SendEvent(moment);
        });
    }

    private BehaviourNode Introduce(string tip)
    {
        var (key, caption) = ($"met_{Name}", Caption(tip));
        return FirstOf(
            new CheckSavedBool { key = key },
            InOrder(
                Do(() => Storage.SaveFile.Save(key, true)),
                Do(caption.show),
                Do(() => CallAfter(5, caption.close)),
                Delay(1)
            )
        );
    }

    /// <summary>A hidden line of advice over its head.</summary>
    private UIElement Caption(string text)
    {
        var caption = SceneObject.Child("Caption", new Vector2(0, Height + 2.6f)).Hidden();
        caption
            .Child("Line")
            .PoppingIn()
            .Add(
                new Text
                {
                    Value = text,
                    FontSize = 0.7f,
                    Color = Palette.Gold,
                    SortingLayer = SortingLayer.Hud,
                }
            );
        return caption.Add<UIElement>();
    }
}
