public sealed partial class ItemSlotCharacter
{
    private const string FillText = "UnLock: <color=#FFB200>{0}/{1}</color>";
    private const string RestText = "Unlock: <color=#FFB200>{0}/{1}</color>";

    private CardItem? ownCard;
    private int cardCountUnlock;

    private int CardsOwned => ownCard is null ? 0 : inventoryVariable.GetQuantity(ownCard);
    private bool IsLocked => Record.level == 0;
    /// <summary>
    /// With a price of 10, a level 0 character is unlockable from 10 cards on; at level 1 or more
    /// this is false whatever the count.
    /// </summary>
    private bool CanUnlock => IsLocked && CardsOwned >= cardCountUnlock;

    public void OnClickUnlock()
    {
        if (!CanUnlock)
            return;
        // The level goes first, so a RefreshUnlockOffer set off by the inventory change already
        // sees the character as unlocked.
        Record.level = 1;
        if (ownCard is not null)
            inventoryVariable.ChangeQuantity(ownCard, -cardCountUnlock);
        savedData.Raise();
        unlockLayer.close();
        btnUnlock.SceneObject.Active = false;
        unlockCharacter.Raise();
    }

    private void OnUnlockCharacter()
    {
        // A chosen card that can't be paid for keeps its unlock layer open. In the other cases the
        // layer closes, and only the chosen card goes on to play the feedback.
        if (IsChosen && IsLocked && !CanUnlock)
            return;
        unlockLayer.close(true);
        if (!IsChosen)
            return;
        if (CanUnlock)
        {
            Record.level = 1;
            savedData.Raise();
        }
        unlockFeedBacks?.Play();
    }

    /// <summary>
    /// Needs cacheInfo and its saved record, so setData calls it last.
    /// </summary>
    private void FillUnlock()
    {
        ownCard = databaseItem.OwnCardOf(cacheInfo!.id);
        cardCountUnlock = gameConfig.FindCharacter(cacheInfo.id)?.cardCountUnlock ?? 0;
        iconCardCharacter.Sprite = ownCard?.GetIconState(BaseAbstractItem.DefaultState)?.value;
        ShowUnlockOffer(FillText);
        ShowUnlockLayer();
    }

    private void RefreshUnlockOffer()
    {
        // The inventory can change before setData has given the card a character, and the offer
        // reads the record through cacheInfo.
        if (cacheInfo is not null)
            ShowUnlockOffer(RestText);
    }

    private void ShowUnlockOffer(string format)
    {
        btnUnlock.SceneObject.Active = IsLocked;
        btnUnlock.Interactable = CanUnlock;
        desUnlock.Value = string.Format(format, CardsOwned, cardCountUnlock);
    }

    private void ShowUnlockLayer()
    {
        var wanted = IsChosen && IsLocked;
        // Settling runs this repeatedly, so ShowBool is called only when the layer's state really
        // has to change.
        if (wanted != unlockLayer.SceneObject.Active)
            unlockLayer.ShowBool(wanted);
    }
}
