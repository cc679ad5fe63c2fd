/*
 * Assembles the home screen: backdrop, tank carousel, two side menus, dock, top bar, play button
 * and the panels that open over them. The constructor does all the work in an order that matters,
 * since later steps use the fields set by earlier ones. HomeManager and UIManager are made by
 * static helpers that only connect labels and shared variables. Buttons call these managers or
 * raise events from Vars, and the panels answer to those events.
 */
namespace Valdrun.Content;

/// <summary>The camp: the tank carousel between the menus, and every panel that opens from there.</summary>
public sealed partial class HomeScene
{
    private readonly SceneObject screen;
    private readonly HomeManager home;
    private readonly UIManager menu;

    /// <summary>For what sells something.</summary>
    private readonly LayoutGroup leftMenu;

    /// <summary>For what comes back each day.</summary>
    private readonly LayoutGroup rightMenu;

    /// <summary>For the large tiles in the lower left corner.</summary>
    private readonly LayoutGroup dock;

    /// <summary>
    /// The menus and dock must exist before buttons go into them, home before the play button and
    /// PrePlayPanel, and menu before the rating entry and SettingsPopup.
    /// </summary>
    private HomeScene(Scene scene)
    {
        scene.Root("Camera").Add<Camera>();
        screen = scene.Screen("Home").With(Sounds.Music(AudioGroupConstrant.MusicRegion.HomeMusic));
        var camp = Camp.Build(screen);
        var carousel = new TankCarousel(screen.Group("Stage").GrowingWhenTall(1.2f));
        carousel.Root.At(0, -172);

        leftMenu = screen.Grid(2, 26).Named("Left menu").Pivoted(Align.TopLeft).At(Align.TopLeft, 36, -200);
        rightMenu = screen.Grid(2, 26).Named("Right menu").Pivoted(Align.TopRight).At(Align.TopRight, -36, -200);
        dock = screen.Row(22).Named("Dock").Pivoted(Align.BottomLeft).At(Align.BottomLeft, 36, 36);

        // AddMapTile runs before home is assigned, so it must not use that field. It also makes
        // the map the first tile of the dock.
        home = screen.Add(Manager(carousel, AddMapTile()));
        // The settings button made in AddTopBar reads home only when pressed, while the label it
        // returns is needed to create menu.
        menu = screen.Add(Menu(AddTopBar()));
        AddPlayButton();

        // The backdrop, particles included, is inactive while the map is open and comes back when
        // it closes.
        MapScreen.Build(screen).onActiveEvent.Add(open => camp.Active = !open);
        PrePlayPanel.Build(screen, home.PlayGame);
        AddUpgrades();
        AddDaily();
        // Entry takes its delay from the number of children already in the menu, so moving this
        // line changes both the place and the timing of the button.
        Entry(leftMenu, "Rate us", "rate").Does(menu.ShowBoxRate);
        RatingPopup.Build(screen);
        SettingsPopup.Build(screen, menu);
        AddTutorial();
    }

    /// <summary>
    /// The instance is not handed out; it lives on through the handlers that captured it.
    /// </summary>
    public static void Build(Scene scene) => _ = new HomeScene(scene);

    partial void AddUpgrades();

    partial void AddDaily();

    partial void AddTutorial();

    /// <summary>
    /// Static, because it runs while the fields are still being set; what it needs from the screen
    /// comes in as arguments. CharacterChoosed and choosedCharacter get the same variable, so a
    /// change through one shows in the other.
    /// </summary>
    private static HomeManager Manager(TankCarousel carousel, Text levelReached) =>
        new()
        {
            listCardCharacterVariable = Vars.CardList,
            ParentCardCharacter = carousel.Pages,
            CardCharacterTemplate = TankCarousel.Card,
            ScrollviewCardCharacter = carousel.View,
            currentLevelTextNew = levelReached,
            databaseItem = Items.Catalogue,
            savedCharacterData = Vars.SavedCharacters,
            indexChoosePanel = Vars.CardIndex,
            currentLevelPlaying = Vars.LevelChosen,
            currentLevelUnlock = Vars.LevelUnlocked,
            CharacterChoosed = Vars.ChosenCharacter,
            choosedCharacter = Vars.ChosenCharacter,
            GameConfig = Tables.Game,
            dirtyLoading = Vars.LoadingHolds,
            levelData = Levels.Table,
            levelDataSaved = Vars.SavedLevels,
            dataBossVariable = Tables.Bosses,
            stepTutorial = Vars.TutorialStep,
            showLoginGift = Vars.ShowCheckIn,
            showBoxSettings = Vars.ShowSettings,
            showShop = Vars.ShowShop,
            showDailyAndArchivement = Vars.ShowQuests,
            showPanelUpdateCharacter = Vars.ShowGarage,
            showPanelLuckySpin = Vars.ShowLuckySpin,
            showPanelChooseMap = Vars.ShowMap,
            showSlotMachine = Vars.ShowSlotMachine,
            showDialogMap = Vars.ShowStarTarget,
            coinSpendShop = Vars.CoinsSpentToday,
            gemSpendShop = Vars.GemsSpentToday,
            ticketUse = Vars.TicketsUsedToday,
            numberMissionComplete = Vars.MissionsDoneToday,
            numberBuyFlashSale = Vars.FlashSalesToday,
        };

    /// <summary>
    /// Here showShop is tied to Vars.ShowPackages, whereas the field of that name in HomeManager
    /// raises Vars.ShowShop. The two must not be swapped.
    /// </summary>
    private static UIManager Menu(Text packCoins) =>
        new()
        {
            coinVariable = Vars.PackCoins,
            textCoinNumber = packCoins,
            showBoxInapp = Vars.ShowGemPacks,
            showBoxRate = Vars.ShowRating,
            showBoxDailyReward = Vars.ShowDailyReward,
            showWheelSpin = Vars.ShowWheel,
            showWheelSpin2Loop = Vars.ShowSecondWheel,
            showShop = Vars.ShowPackages,
            showDailyMission = Vars.ShowQuests,
            showSocialPage = Vars.ShowSocialPage,
        };
}
