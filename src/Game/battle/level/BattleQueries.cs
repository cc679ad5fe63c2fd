namespace Oru.Valdrun;

/// <summary>Questions that many parts of a battle ask.</summary>
public static class BattleQueries
{
    public static bool IsPlayerSide(this Character character) => character.TeamID == TankConstrant.PlayerTeam;

    /// <summary>The player's own tank, as opposed to an ally.</summary>
    public static bool IsPlayer(this Character character) => character.PlayerID == TankConstrant.PlayerID;

    public static bool IsStanding(this Character character) =>
        character.IsAlive() && character.Health is { CurrentHealth: > 0 };

    /// <summary>The first character of the player's side.</summary>
    public static Character? MainCharacter(this CharacterCollection characters) =>
        characters.Value.Find(IsPlayerSide).OrNone();

    /// <summary>The character that died, if that is what the event tells.</summary>
    public static Character? Fallen(this StateChangeEvent<CharacterConditions> change) =>
        change.NewState == CharacterConditions.Dead ? change.Target?.Get<Character>() : null;

    public static bool TakesInput(this StateLevelGame state) =>
        state is StateLevelGame.PLAY or StateLevelGame.NEXT_WAVE;

    public static bool IsOver(this StateLevelGame state) =>
        state is StateLevelGame.WIN_GAME or StateLevelGame.LOSE_GAME;
}
