using System.Text.RegularExpressions;

namespace Valdrun.Content;

/// <summary>A tank's special shot, which its cannon loads by a chance that grows with the tank's skill level.</summary>
/// <param name="Color">Of the glow that tells that it is loaded.</param>
/// <param name="Effect">What it does, with its levelled values named between braces.</param>
/// <param name="Values">Makes the values that <paramref name="Effect"/> names.</param>
public sealed record Special(Color Color, Template Shell, string Effect, Func<OruVariable[]> Values)
{
    /// <summary>Adds to the cannon whatever else the shot needs.</summary>
    public Action<SceneObject>? Equip { get; init; }

    /// <summary>The text of the skill, with its numbers in gold.</summary>
    public string Description =>
        Regex.Replace($"{{chance}}% chance: {Effect}.", @"\{\w+\}(%| s\b)?", "<color=#FDD331>$0</color>");

    /// <param name="key">Which of the value's numbers is meant.</param>
    public static OruVariable Value(string name, IVariable value, string key = "Default") =>
        new()
        {
            nameVariable = name,
            value = value,
            key = key,
        };

    public BlackBoardVariable BlackBoard() => new() { variables = [Value("chance", Chance()), .. Values()] };

    /// <summary>Gives a cannon its choice between a plain shell and this one. It comes after <c>Fires</c>.</summary>
    public void LoadInto(SceneObject gun, Template plain)
    {
        var charge = gun.Child("Charge")
            .Hidden()
            .With(Auras.Halo(Color, 2.2f))
            .With(Auras.Motes("fx/spark", Color, 22, 0.55f, 0.4f));
        gun.Add(
            new OruPooler
            {
                PoolingMethod = PoolingMethods.RandomBetweenObjects,
                overrideConfig = Chance(),
                Pool =
                [
                    new()
                    {
                        SceneObjectToPool = plain,
                        PoolSize = 2,
                        OnSelectThisPool = { _ => charge.Active = false },
                    },
                    new()
                    {
                        SceneObjectToPool = Shell,
                        PoolSize = 1,
                        WeightRandom = 0,
                        OnSelectThisPool = { _ => charge.Active = true },
                    },
                ],
            }
        );
        var weapon = gun.Require<OruProjectileWeapon>();
        var usual = weapon.WeaponUsedFeedback!;
        var flash = Effects.Stack(
            "SpecialFlash",
            0.6f,
            () => [Bursts.Glow(Color), Bursts.Ring(Color, 4.5f), Bursts.Twinkles(Color, 8)]
        );
        var grand = gun.Blast(flash, Sfx.Whoosh, 0.09f, new CallFeedback(at => usual.Play(at)));
        var picker = gun.Add(new WeaponFeedbackPicker { feedBackFilter = [new(plain, usual), new(Shell, grand)] });
        weapon.onSpawnBullet.Add(shell => picker.SetPoolObject(shell.Template));
        Equip?.Invoke(gun);
    }

    private OruPoolConfig Chance() =>
        new() { poolInfo = [new() { SceneObjectToPool = Shell, WeightRandom = Items.SpecialShotChance() }] };
}
