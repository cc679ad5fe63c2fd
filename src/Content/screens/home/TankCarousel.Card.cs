/*
 * Describes one card of the tank carousel: shadow, tank stand, name plate, and an offer to unlock
 * with its progress. BuildCard lays out the parts, gives them to an ItemSlotCharacter that holds
 * the card's behaviour, and then connects the buttons to it. CardDepth works apart from that,
 * reading each frame how far the card is from the middle and setting its size, opacity and
 * response to taps.
 */
namespace Valdrun.Content;

public sealed partial class TankCarousel
{
    public static readonly Template Card = new("Card", BuildCard);

    private static void BuildCard(SceneObject card)
    {
        // The card has no size of its own; its parts are placed by offsets from its point. The
        // CanvasGroup is added first because CardDepth requires it.
        card.Sized(0, 0).Add(new CardDepth { Fade = card.Add<CanvasGroup>() });
        card.Picture("fx/shadow", 600, 110).At(0, 2).Alpha = 0.7f;
        // The clear image draws nothing but gives the stand an area that can be tapped.
        var stand = card.Group("Tank", 520, 400).Pivoted(Align.Bottom).Add(new Image { Color = Color.Clear });
        var plate = card.Ribbon("", 480, Tone.Red).Named("Name").At(0, -148);

        var offer = card.Panel(700, 120, "panel-light").Named("Locked").At(0, 450).Hidden().PoppingIn();
        var icon = offer.Icon(null, 140).Turned(8).At(Align.Left, 56, 10);
        var progress = offer.Label("", 42).Sized(310, 60).At(Align.Left, 280, 5);
        var unlock = offer.Button("Unlock", Tone.Green, 230, 88).At(Align.Right, -134, 3);
        var confetti = card.Confetti(70).At(0, 200);
        // Without this the confetti would burst whenever a card appears; it plays only from the
        // unlock feedback.
        confetti.PlayOnEnable = false;

        var slot = card.Add(
            new ItemSlotCharacter
            {
                chooseCharacter = Vars.ChosenCharacter,
                indexChooseCard = Vars.CardIndex,
                indexScroll = Vars.CardIndex,
                clickItemCard = Vars.CardRequested,
                endScrollSnap = Vars.CarouselRested,
                unlockClick = Vars.UnlockConfirmed,
                unlockCharacter = Vars.CharacterUnlocked,
                savedData = Vars.SavedCharacters,
                inventoryVariable = Vars.Inventory,
                gameConfig = Tables.Game,
                databaseItem = Items.Catalogue,
                textNameCharacter = plate.Caption(),
                bgCardCharacter = stand,
                iconCardCharacter = icon,
                unlockLayer = offer.SceneObject.Add<UIElement>(),
                desUnlock = progress,
                btnUnlock = unlock,
            }
        );
        // Set after the slot is made, because the callbacks call back into it.
        slot.unlockFeedBacks = FeedbackPlayer.Under(
            card,
            "Unlocked",
            Sounds.Feedback(AudioGroupConstrant.UnlockTank),
            new CallFeedback(_ => confetti.Play()),
            new CallFeedback(_ => slot.Flash()),
            new CallFeedback(_ => slot.OnClick())
        );
        stand.With(new Button { OnClick = { slot.OnClick } });
        plate.Pressable(AudioGroupConstrant.ui_character_select).Does(slot.ChooseCharacter);
        // The slot handles the press first, and only then is the confirmation raised.
        unlock.Does(slot.OnClickUnlock).Does(Vars.UnlockConfirmed.Raise);
    }

    /// <summary>Shrinks and fades a card as it leaves the middle.</summary>
    private sealed class CardDepth : Component
    {
        private ScrollSnap list = null!;

        public required CanvasGroup Fade { get; init; }

        /// <summary>
        /// The card must sit below a ScrollSnap, or there is no list to measure against.
        /// </summary>
        protected override void OnWake() => list = GetInParents<ScrollSnap>()!;

        protected override void OnLateUpdate()
        {
            // The same on both sides and capped at 1. At 0.3 a card is still opaque, at 0.5 its
            // alpha is 0.6 and its scale 0.8, and at 0.8 it is invisible.
            var away = MathF.Min(1, MathF.Abs(list.OffsetOf(SceneObject.SiblingIndex)));
            Fade.Alpha = Num.InverseLerp(0.8f, 0.3f, away);
            // Taps are cut off where fading begins, so a neighbour cannot take one meant for the
            // middle card.
            Fade.BlocksRaycasts = away < 0.3f;
            SceneObject.LocalScale = new(1 - 0.4f * away);
        }
    }
}
