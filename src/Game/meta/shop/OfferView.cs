/// <summary>What the cells of the gem packs, the flash sale and the coin section all show.</summary>
public sealed class OfferView
{
    public required Image icon;
    public required Text textQuality;
    public required Text priceButton;
    public required Text textBonus;

    /// <summary>Holds the former amount.</summary>
    public required SceneObject qualityCurrent;
    public required Text textQuailityCurrent;
    public required Image iconQuality;
    public required Image iconQualityCurrent;
    public required SceneObject labelMostPopular;
    public required SceneObject labelBestValue;
    public required SceneObject buttonBuy;
    public FeedbackPlayer? boughtFeedback;

    /// <summary>
    /// The caller formats the amount and price, so gem packs and sale cells can word them
    /// differently; the former amount stays a number because 0 has a meaning here.
    /// </summary>
    public void Present(Offer offer, string amount, int formerAmount, string price)
    {
        (icon.Sprite, textQuality.Value, priceButton.Value) = (offer.icon, amount, price);
        // A former amount of 0 means there is none, so its whole group is hidden.
        qualityCurrent.Active = formerAmount != 0;
        textQuailityCurrent.Value = $"{formerAmount}";
        // Both amounts use the same unit icon, and an offer without one hides both images.
        foreach (var image in (Image[])[iconQuality, iconQualityCurrent])
        {
            (image.Sprite, image.SceneObject.Active) = (offer.iconQuality, offer.iconQuality is not null);
            image.SetNativeSize();
        }
        if (offer.content != "")
            textBonus.Value = offer.content;
        // At most one ribbon is on, and Lablel.None turns both off.
        labelMostPopular.Active = offer.lablel == Lablel.MostPopular;
        labelBestValue.Active = offer.lablel == Lablel.BestValue;
    }
}
