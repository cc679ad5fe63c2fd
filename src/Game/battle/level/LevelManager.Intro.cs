/*
 * Builds the chosen tank, gathers the fighters in the scene and presents the teams one by one
 * before play starts. OnStart does the first two at once, with the tank first so that the scene
 * search finds it, then sets INTRO and starts the FocusAllTargets routine, which ends by setting
 * PLAY. The team queue carries the order of the teams from one to the other, and the changes of
 * currentState also reach UpdateState, which sets the lights.
 */
using System.Globalization;

namespace Oru.Valdrun;

// The start of a battle: the player's tank is built, the fighters are gathered and each team is shown.
public sealed partial class LevelManager
{
    private const string TeamPrefix = "Team";
    private const float PauseSeconds = 1;
    private const float SecondsPerTeam = 2;

    private readonly List<string> teamQueue = [];

    protected override void OnStart()
    {
        Runtime.Host.KeepScreenAwake();
        InitializeCharacter();
        InputHandleTarget.Value = SelfID.Value;

        var fighters = collectionCharacter.Value;
        // InitializeCharacter has already added the tank, so the list is emptied before the search
        // adds it again with the others.
        fighters.Clear();
        fighters.AddRange(Scenes.FindAll<Character>());
        teamQueue.AddRange(fighters.Select(fighter => fighter.TeamID).Distinct().OrderBy(TeamNumber));

        currentState.Value = StateLevelGame.INTRO;
        StartRoutine(FocusAllTargets());
        // Just the first battle of an installation keeps its 20 seconds; in later ones the window
        // is shut from the start.
        if (!FirstTime.Claim("first_count"))
            countEventHit = 0;
        collectionCharacter.Raise();
        if (Scenes.Find<ShapeRenderer>()?.Get<PolygonCollider>() is { } ground)
            TankUltis.GetSplineComputer(ground);
    }

    /// <summary>
    /// Only the length of the prefix is used: "Team10" gives 10 and sorts after "Team2", where a
    /// text sort would put it first. An ID without a number after its first four characters throws.
    /// </summary>
    private static int TeamNumber(string team) =>
        int.Parse(team.AsSpan(TeamPrefix.Length), CultureInfo.InvariantCulture);

    private void InitializeCharacter()
    {
        var item = DatabaseItem.Find(CharacterChoosed.Value);
        if (item?.GetModelState("Game")?.value is not { } model)
            return;

        // It wakes only when it has its record, its stats and its spare weapons.
        var tank = model.Instantiate(active: false);
        var character = tank.Require<Character>();
        var weapons = tank.Require<OruCharacterHandleWeapon>();
        foreach (var drop in Level?.weaponDrop ?? [])
            weapons.storageWeapon.Add(new() { key = drop.weapon.Name, weaponTemplate = drop.weapon });
        collectionCharacter.Value.Add(character);
        tank.Position = startPoCharacter.Position;

        var config = GameConfig.Instance.FindCharacter(item.ID);
        // With no config or no saved record the tank still wakes, on the values of its template.
        if (config is not null && savedDatas.Find(item.ID) is { } record)
        {
            tank.GetInChildren<Skeleton>()?.SkinName = record.evolLevel.ToString(CultureInfo.InvariantCulture);
            character.Data = record;
            tank.Require<Health>().SetFullHealth((int)Stat(ItemIds.Health, config, record));
            weapons.Damage.Value = (int)Stat(ItemIds.Damage, config, record);
            /// <summary>
            /// Speed is taken off the default duration: a default of 1.5 and a speed of 0.4 leave
            /// 1.1.
            /// </summary>
            weapons.CoolDownDuration.Value =
                GameConfig.Instance.defaultDurationShot.Value - Stat(ItemIds.Speed, config, record);
        }
        tank.Active = true;
    }

    private static float Stat(string id, CharacterConfig config, CharacterSavedData record) =>
        GameConfig.Instance.StatAt(
            config,
            id,
            Array.Find(record.statInfoSaved, saved => saved.statID == id)?.level ?? 0
        );

    /// <summary>
    /// With the player's team and one enemy team this takes 1 + 2 + 2 + 1 = 6 seconds; on a boss
    /// level the enemy team is skipped together with its wait, which leaves 4.
    /// </summary>
    private IEnumerable<Wait> FocusAllTargets()
    {
        yield return Wait.Seconds(PauseSeconds);
        foreach (var team in teamQueue)
        {
            var isEnemy = team != TankConstrant.PlayerTeam;
            if (isEnemy && Level is { isBossLevel: true })
                continue;
            focusTarget.Raise(team);
            if (isEnemy)
                OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.announcer_intro_1);
            yield return Wait.Seconds(SecondsPerTeam);
        }
        zoomToFitEvent.Raise(null);
        yield return Wait.Seconds(PauseSeconds);
        OruSoundManager.Instance?.PlaySound(AudioGroupConstrant.intro_level);
        followTarget.Value = collectionCharacter.Value.Find(fighter => fighter.PlayerID == SelfID.Value)?.SceneObject;
        // A side may fall while the teams are shown, and its result must not be reopened for play.
        if (!currentState.Value.IsOver())
            currentState.Value = StateLevelGame.PLAY;
    }
}
