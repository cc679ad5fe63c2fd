namespace Valdrun.Content;

/// <summary>
/// What units are made of. Each starts with <see cref="Fighter"/> and adds the traits that make it different:
/// <c>unit.Fighter(rig, size, health).Drives(speed).Armed(cannon, damage).ShowsHealth().BlowsUp()</c>.
/// </summary>
public static partial class Units
{
    /// <summary>Long enough for the rigs' death clips.</summary>
    private const float DeathSeconds = 1.2f;

    /// <summary>An animated character that can be hit; an enemy facing left unless it is on the player's team.</summary>
    /// <param name="size">Of the box that shells hit, which stands on the unit's position.</param>
    /// <param name="centred">For a flier, whose position is its middle.</param>
    public static SceneObject Fighter(
        this SceneObject unit,
        Rig rig,
        Vector2 size,
        int health,
        string skin = "",
        string team = TankConstrant.EnemyTeam,
        bool centred = false
    )
    {
        var friendly = team == TankConstrant.PlayerTeam;
        unit.Layer = friendly ? Layers.Player : Layers.Enemies;
        var model = unit.Child(TankConstrant.BodyNameConstraint).Child("Model");
        var skeleton = model.Add(new Skeleton(rig) { SkinName = skin, SortingOrder = friendly ? 2 : 0 });
        unit.Add(
            new Character
            {
                TeamID = team,
                Model = model,
                Animator = model.Add(new CharacterAnimator()),
                InitialFacing = friendly ? FacingDirections.Right : FacingDirections.Left,
            }
        );
        unit.Add(new BoxCollider { Size = size, Offset = centred ? default : new(0, size.Y / 2) });
        // A crate's weapon is made for the player's hands.
        unit.Add(new TakenEffectController { bonusMask = friendly ? new() : new(new BonusType(nameof(ChangeWeapon))) });

        var flash = new FlickerFeedback(skeleton);
        unit.Add(
            new OruHealth
            {
                InitialHealth = health,
                MaximumHealth = health,
                DelayBeforeDestruction = DeathSeconds,
                currentStateGame = Vars.LevelState,
                characterCollection = Vars.Characters,
                currentLevel = Vars.LevelChosen,
                waveLeft = Vars.WavesLeft,
                DamageFeedbacks = unit.Feedback("Hurt", flash, new AnimationFeedback("hit")),
                OnFlicker = { flash.Flicker },
            }
        );
        return unit;
    }

    /// <summary>Rests on the ground and leans with it.</summary>
    public static SceneObject Stands(this SceneObject unit, float mostLean = 50)
    {
        var width = unit.HitBox().Size.X;
        unit.Add(new MotionController2D { FootWidth = width * 0.7f });
        unit.Add(new CharacterSlopeOrientation { ObjectToRotate = unit.Model().Parent!, MaximumAngle = mostLean });
        return unit.CastsShadow();
    }

    /// <summary>Stands, and moves within the level when told to, raising dust.</summary>
    /// <param name="engineSound">A loop that plays while it moves.</param>
    public static SceneObject Drives(
        this SceneObject unit,
        float speed,
        string? engineSound = null,
        float mostLean = 50
    )
    {
        unit.Stands(mostLean);
        unit.Add(
            new OruCharacterMovement
            {
                WalkSpeed = speed,
                currentBoundLevel = Vars.LevelBounds,
                stateVariable = Vars.LevelState,
            }
        );
        var dust = Bursts.Puffs(Effects.Dust.Faded(0.85f), 16, 0.5f);
        (dust.Area, dust.PlayOnEnable, dust.SortingOrder) = (new(unit.HitBox().Size.X * 0.8f, 0), false, 3);
        unit.Model().Child("Dust", new Vector2(0, 0.08f)).Add(dust);

        var engine = unit.Child("Engine");
        engine.Active = false;
        if (engineSound is not null)
            engine.Add(Sounds.Loop(engineSound));
        unit.Add(new RunningGear(dust, engine));
        return unit;
    }

    /// <summary>Holds a weapon at the rig's "muzzle" and aims it by turning the rig's "gun".</summary>
    /// <param name="power">The launch speed at full power; a lob carries a tenth of its square.</param>
    public static SceneObject Armed(this SceneObject unit, Template weapon, float damage, float power = 23)
    {
        var skeleton = unit.Skeleton();
        var gun = skeleton.FindBone("gun");
        gun?.LocalRotation = 12;
        unit.Add(
            new OruCharacterHandleWeapon
            {
                InitialWeapon = weapon,
                Damage = new(damage),
                PowerShoot = new(power),
                AnchorGun = gun,
                WeaponAttachment = skeleton.FindBone("muzzle") ?? unit.Model(),
            }
        );
        return unit;
    }

    /// <summary>Gets nothing from these bonuses, whoever picks them.</summary>
    public static SceneObject Refuses(this SceneObject unit, params string[] bonuses)
    {
        var vetoes = unit.Require<TakenEffectController>();
        vetoes.bonusMask = new([.. vetoes.bonusMask.bonusType, .. bonuses.Select(name => new BonusType(name))]);
        return unit;
    }

    /// <summary>For a gun that fires in bursts, which these two bonuses would leave firing single rounds for good.</summary>
    public static SceneObject KeepsItsTrigger(this SceneObject unit) =>
        unit.Refuses(nameof(DoubleShot), nameof(TripleShot));

    /// <summary>Drives to and fro, unless it cannot drive, and lobs shells at the player.</summary>
    /// <param name="rest">The least and the most seconds between shots.</param>
    public static SceneObject Patrols(this SceneObject unit, Vector2 rest)
    {
        unit.Add(
            new TankBrain
            {
                timeDelayShoot = new(rest),
                target = LayerMask.Of(Layers.Player) | Layers.Ground,
                boundLevel = Vars.LevelBounds,
                collectionChar = Vars.Characters,
                stateGame = Vars.LevelState,
                startRevive = Vars.StartRevive,
                endRevive = Vars.EndRevive,
                AvoidFalling = true,
                HoleDetectionOffset = new(0.2f, 1),
                HoleDetectionRaycastLength = 4,
            }
        );
        return unit;
    }

    public static SceneObject Model(this SceneObject unit) => unit.Require<KitCharacter>().Model!;

    public static Skeleton Skeleton(this SceneObject unit) => unit.Model().Require<Skeleton>();

    /// <summary>In the unit's own space.</summary>
    public static Bounds HitBox(this SceneObject unit) =>
        unit.Require<BoxCollider>() is var box ? Bounds.Around(box.Offset, box.Size) : default;
}
