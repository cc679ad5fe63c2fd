/*
 * Drives the tank carousel of the home screen in a running game and checks its paging, its tanks'
 * clips and skins, and the unlock of a tank. The constructor starts the game, and xUnit builds a
 * new instance for each case. The tests act through clicks, pointer moves or raised events, let
 * frames pass, and then read the shared Vars and the skeletons found in the scene.
 */
using Oru.Valdrun;
using Valdrun.Content;

namespace Valdrun.Tests;

public sealed class CarouselTests : HomeTest
{
    private static readonly Vector2 Grip = new(0, 60);

    public CarouselTests() => Game.Start();

    private static List<Skeleton> Tanks => Scenes.Find<HomeManager>()!.ParentCardCharacter.GetAllInChildren<Skeleton>();
    private static CardItem TovrikCard => Items.Catalogue.OwnCardOf(Items.Tovrik.ID)!;

    /// <summary>
    /// A held drag of -400 has not yet stepped the page, but its release goes on to page 1. From
    /// page 1, -930 steps twice to 3, and 500 from page 0 wraps back to 4.
    /// </summary>
    [Theory]
    [InlineData(0, -100, 0, 0)]
    [InlineData(0, -400, 0, 1)]
    [InlineData(4, -500, 0, 0)]
    [InlineData(0, 500, 4, 4)]
    [InlineData(1, -930, 3, 3)]
    public void A_long_drag_steps_pages_round_the_ring_and_the_release_takes_the_nearest(
        int from,
        float drag,
        int whileHeld,
        int atRest
    )
    {
        Vars.CardRequested.Raise(from);
        Game.Run(1);
        // The drag is complete at frame 80 and the pointer then stays put for 20 frames, so the
        // release comes from a standstill.
        for (var frame = 0; frame <= 100; frame++)
        {
            Game.Point(Canvas.ToScreen(Grip + new Vector2(drag * MathF.Min(1, frame / 80f), 0)), held: true);
            Game.Step();
        }
        Assert.Equal(whileHeld, Vars.CardIndex.Value);

        Game.Point(Input.Pointer, held: false);
        Game.Run(1);
        Assert.Equal(Items.Tanks[atRest].ID, Vars.ChosenCharacter.Value);
        Assert.Equal(Tanks[atRest], Assert.Single(Tanks, tank => tank.Enabled));
        Assert.NotEqual(TankShow.Run, Tanks[atRest].ClipOn());
    }

    [Fact]
    public void Every_tank_greets_stands_and_shows_off_again_and_the_carousel_rests_once()
    {
        var rests = 0;
        Game.Run(1);
        // Listening starts after the first second, so the count covers the five page changes below
        // and not the opening of the screen.
        Vars.CarouselRested.AddListener(() => rests++);
        foreach (var page in (int[])[1, 2, 3, 4, 0])
        {
            Game.Click("Next tank");
            Assert.All(Tanks, tank => Assert.Equal(TankShow.Run, tank.ClipOn()));
            for (var show = 0; show < 4; show++)
            {
                Game.RunUntil(() => Tanks[page].ClipOn() is not (TankShow.Run or TankShow.Stand), limit: 11);
                Game.RunUntil(() => Tanks[page].ClipOn() == TankShow.Stand, limit: 6);
            }
        }
        Assert.Equal(5, rests);
    }

    [Fact]
    public void An_unlock_takes_its_cards_once_and_only_when_they_suffice()
    {
        var (unlocks, tovrik) = (0, Vars.SavedCharacters.Find(Items.Tovrik.ID)!);
        var price = Tables.Game.FindCharacter(Items.Tovrik.ID)!.cardCountUnlock;
        var card = Tanks[1].GetInParents<ItemSlotCharacter>()!;
        Vars.CharacterUnlocked.AddListener(() => unlocks++);
        // One card short: the button is out of reach, and the direct call and the raised
        // confirmation below must not unlock either.
        Vars.Inventory.ChangeQuantity(TovrikCard, price - 1);
        Game.Click("Tovrik");
        Game.Run(1.5f);

        Assert.Equal($"Unlock: <color=#FFB200>{price - 1}/{price}</color>", card.desUnlock.Value);
        Assert.False(Game.CanClick("Unlock"));
        card.OnClickUnlock();
        Vars.UnlockConfirmed.Raise();
        Assert.Equal(0, tovrik.level);

        // (price - 1) + (price + 1) is twice the price, so a single unlock leaves exactly the
        // price.
        Vars.Inventory.ChangeQuantity(TovrikCard, price + 1);
        Game.Click("Unlock");
        Assert.Equal((1, price), (tovrik.level, Owned(TovrikCard)));
        Assert.True(Game.CanClick("Play"));

        // With level 6 and enough cards for another unlock, a repeated one would show as a changed
        // level, card count or event count.
        tovrik.level = 6;
        card.OnClickUnlock();
        Vars.UnlockConfirmed.Raise();
        Assert.Equal((6, price, 1), (tovrik.level, Owned(TovrikCard), unlocks));
    }

    [Fact]
    public void Only_the_evolved_tank_changes_its_skin()
    {
        Game.Run(0.5f);
        Hadrik.evolLevel = 3;
        // Hadrik's record has already changed, but the event names Tovrik, so Hadrik's skeleton
        // must keep its skin.
        Valdrun.Kit.GlobalEventBus.TriggerEvent(new EvoEvent(Items.Tovrik.ID));
        Assert.Equal("1", Tanks[0].SkinName);

        Valdrun.Kit.GlobalEventBus.TriggerEvent(new EvoEvent(Items.Hadrik.ID));
        Assert.Equal(["3", "1", "1", "1", "1"], Tanks.Select(tank => tank.SkinName));
    }
}
