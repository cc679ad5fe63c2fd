/// <summary>What a <see cref="Oru.Audio.SfxNotifi"/> is about.</summary>
public enum TypeNotifySfx
{
    TurnSound,
    TurnMusic,
    PlaySound,
    PlayMusic,
    TurnVibration,
}
