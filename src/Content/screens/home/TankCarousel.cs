/*
 * Builds the podium with its scrolling list of tanks, two arrows and a row of portraits. A
 * ScrollSnap moves the pages and reports dragging, selection and rest; a ScrollChooseCharacter
 * turns these into the chosen index. Portraits raise Vars.CardRequested, which the chooser also
 * holds, and redraw themselves when the index, the unlocks or the inventory change. The cards
 * themselves are not made here but go into Pages later.
 */
namespace Valdrun.Content;

/// <summary>
/// A podium over which the tanks roll, with arrows and a row of portraits. The root's position is where the tank
/// stands; the whole reaches 500 to each side, 510 up and 330 down.
/// </summary>
public sealed partial class TankCarousel
{
    /// <summary>
    /// A quarter up from the bottom: of the view's 720, 180 lie below the tank's feet and 540
    /// above.
    /// </summary>
    private static readonly Vector2 Feet = new(0.5f, 0.25f);

    public TankCarousel(ISceneNode parent)
    {
        Root = parent.Group("Carousel");
        Root.Picture("scenes/podium").Scaled(0.9f).At(0, -36);
        // The clear image lets a drag start between the cards too.
        View = Root.Group("Tanks", 1000, 720).Pivoted(Feet).Hidden().With(new Image { Color = Color.Clear });
        Pages = View.Group("Pages").At(Feet, 0, 0);

        // The pitch comes from the chooser's own constant, so both agree on how far one page is.
        var list = View.Add(new ScrollSnap { Content = Pages, Pitch = ScrollChooseCharacter.PageDrag });
        var chooser = View.Add(
            new ScrollChooseCharacter
            {
                sim = list,
                indexChooseCard = Vars.CardIndex,
                clickItemCard = Vars.CardRequested,
                contentParent = Pages,
            }
        );
        list.OnValueChanged.Add(_ => chooser.UpdatePage());
        list.OnPageSelected.Add(chooser.ChooseItemCharacter);
        list.OnPageSelected.Add(() => Sounds.Play(AudioGroupConstrant.NextCharacter));
        // Each card's slot holds this event as endScrollSnap, so it learns from here that the list
        // lies still.
        list.OnRest.Add(Vars.CarouselRested.Raise);
        list.OnDragBegan.Add(chooser.DragScroll);

        // Word of the choice sets every tank running, and only a rest stops them again.
        list.OnDragBegan.Add(Vars.CardIndex.Raise);
        // A choice can be made while the list is already still; unsettling it lets it come to
        // rest, and report that, once more.
        View.Add(new GameEventListener { _event = Vars.ChosenCharacter, _response = { list.Unsettle } });

        PreviousButton = Root.RoundButton("Previous tank", "back", Tone.Gold).At(-450, 130).Does(() => list.Step(-1));
        NextButton = Root.RoundButton("Next tank", "arrow-right", Tone.Gold).At(450, 130).Does(() => list.Step(1));
        var portraits = Root.Row(22).At(0, -268);
        // The index serves as page number, so the cards must be dealt in the order of Items.Tanks.
        foreach (var (index, tank) in Items.Tanks.Index())
            Portrait(portraits, tank, index);
    }

    public SceneObject Root { get; }

    /// <summary>Carries the list, and stays hidden until its cards are dealt.</summary>
    public SceneObject View { get; }

    /// <summary>The parent of the cards.</summary>
    public SceneObject Pages { get; }
    public QuButton PreviousButton { get; }
    public QuButton NextButton { get; }

    private static void Portrait(ISceneNode row, CharacterItem tank, int index)
    {
        var place = row.Group("Portrait", 104, 104);
        // The discs of 116 and 106 and the face of 92 leave a dark rim 5 wide around a coloured
        // ring 7 wide.
        var ring = place.Picture("ui/disc", 116, 116).Tinted(Palette.Ink);
        var gold = ring.Picture("ui/disc", 106, 106);
        var face = ring.Picture(null, 92, 92).Named(tank.Name);
        face.Sprite = tank.Icon;
        face.Pressable().Does(() => Vars.CardRequested.Raise(index));
        var padlock = ring.Icon("lock", 44).At(36, -36);
        var ready = ring.Badge();
        // Each tank needs its own card in the catalogue and an entry in Tables.Game. The price is
        // read once, while building.
        var ownCard = Items.Catalogue.OwnCardOf(tank.ID)!;
        var price = Tables.Game.FindCharacter(tank.ID)!.cardCountUnlock;

        place.Add(new Hooks { WhenEnabled = Show, WhenStarted = Show });
        foreach (var changed in (GameEventBase[])[Vars.CardIndex, Vars.CharacterUnlocked, Vars.Inventory])
            place.Add(new GameEventListener { _event = changed, _response = { Show } });

        // Works out the whole look from current state, so it can run on any event. A locked tank
        // is dimmed unless chosen, and its badge appears once the cards held reach the price: with
        // a price of 10, at 10 and not at 9.
        void Show()
        {
            var (chosen, locked) = (Vars.CardIndex.Value == index, !Vars.SavedCharacters.IsUnlocked(tank.ID));
            gold.Color = chosen ? Palette.Gold : Palette.Steel;
            face.Color = locked && !chosen ? Color.Hex(0x8884a0) : Color.White;
            padlock.SceneObject.Active = locked;
            ready.SceneObject.Active = locked && Vars.Inventory.GetQuantity(ownCard) >= price;
            // Events can follow each other quickly, and two tweens would fight over the same
            // scale.
            Tweens.Kill(ring.SceneObject);
            ring.SceneObject.TweenScale(chosen ? 1.1f : 0.88f, 0.25f).Eased(Ease.OutBack).Unscaled();
        }
    }
}
