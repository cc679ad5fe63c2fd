using Quillet.UI;

/// <summary>Asks for one to five stars. The first five-star vote pays coins and opens the store page.</summary>
public sealed class BoxRate : Component
{
    public const int Reward = 10000;
    private const string RatedKey = "IsRated";
    private const int FifthStar = 4;

    /// <summary>The first child of each is its lit picture.</summary>
    public required SceneObject[] listStar;
    public required GameEvent ShowBoxRateGameEvent;
    public required IntVariable coinVariable;
    public required UIElement uIElement;

    /// <summary>The chosen star, from 0.</summary>
    private int starNumber;

    public static bool WasRewarded => Storage.SaveFile.KeyExists(RatedKey);

    public void ShowBoxRate() => uIElement.show();

    public void ChooseStar(int index)
    {
        starNumber = index;
        for (var i = 0; i < listStar.Length; i++)
            listStar[i].Children[0].Active = i <= index;
    }

    public void ConfirmVote()
    {
        if (starNumber == FifthStar && !WasRewarded)
        {
            coinVariable.Value += Reward;
            VoteStore();
            Storage.SaveFile.Save(RatedKey, true);
        }
        uIElement.close();
    }

    public void VoteStore() => LinkSettings.Open(LinkSettings.StorePage);

    protected override void OnEnable() => ShowBoxRateGameEvent.AddListener(ShowBoxRate);

    protected override void OnDisable() => ShowBoxRateGameEvent.RemoveListener(ShowBoxRate);
}
