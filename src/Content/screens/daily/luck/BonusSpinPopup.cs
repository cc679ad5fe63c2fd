/*
 * Offers a free slot machine spin on the win panel and builds the machine that the offer opens. A
 * press hides the offer and raises Vars.ShowSlotMachine, the event that the SlotMachine is given
 * to show itself. The SlotCabinet supplies the looks and the events and counters that reels and
 * machine share. While the popup is up, a hook reads the machine's phase each frame and sets the
 * texts to suit. Collecting closes the machine and then sends the prize off.
 */
namespace Valdrun.Content;

/// <summary>The slot machine that a won battle offers, once.</summary>
public static class BonusSpinPopup
{
    /// <summary>Puts the offer on the corner of the win popup's panel. The tutorial's wins go straight home instead.</summary>
    public static void Offer(Image panel, SceneObject layer)
    {
        // The return comes before both the button and the machine, so during the tutorial neither
        // is built.
        if (Vars.TutorialStep.Value != StepTutorial.END)
            return;
        var offer = panel.Group("Offer").At(Align.TopRight, -24, 16).PoppingIn(0.5f);
        offer.Rays(330, Palette.Gold.Faded(0.8f));
        var face = offer.Group("Sway").Swaying(4, 1.4f).Picture("ui/slot-violet", 180, 180).Named("Bonus spin");
        face.Icon("slots", 140).At(0, 16);
        face.Label("Free spin!", 34).At(Align.Bottom, 0, 20);
        // The offer hides itself before it raises the event, so it can be taken only once.
        face.Pressable().Does(() => offer.Active = false).Does(Vars.ShowSlotMachine.Raise);
        Build(layer);
    }

    /// <summary>Lifts the prize out of its fading box, so that it is seen to shrink into the garage.</summary>
    private static void SendOff(SlotCabinet cabinet)
    {
        // The prize is built inside the reward box, which is separate from the popup. Under the
        // popup's root it no longer depends on the box while it shrinks for half a second.
        var prize = cabinet.Prize.SceneObject;
        prize.SetParent(cabinet.Popup.Root);
        prize.TweenScale(0, 0.5f).Eased(Ease.InQuad);
    }

    private static void Build(SceneObject layer)
    {
        var cabinet = new SlotCabinet(layer, "Bonus Spin", Tone.Green);
        var desk = cabinet.Desk;
        var garage = desk.Icon("garage", 170).At(-440, 10);
        var dot = garage.Group("Upgrade ready").Stretched().Hidden().PoppingIn();
        dot.Alert();
        dot.Label("Upgrade ready", 28).Tinted(Palette.Green).At(Align.Bottom, 0, -6);
        // The caption, the Spin again button and the Taken group all stand at (70, 6), so
        // ShowPhase switches the caption off while either of the others is active.
        var caption = desk.Label("A prize for your victory!", 44).Tinted(Palette.Cream).At(70, 6);
        var again = desk.Button("Spin again", Tone.Blue, 480, 124, "video").At(70, 6).Hidden().PoppingIn();
        var taken = desk.Group("Taken").At(70, 6).Hidden();
        // Hide belongs to this cabinet alone and is also the machine's hideSlotMachine, so raising
        // it closes this machine and no other.
        taken.Button("Continue", Tone.Green, 480, 124).Does(cabinet.Hide.Raise);

        // The reels and the machine get the same BonusReels array, so a column and the list at its
        // index hold the same entries.
        var machine = layer.Add(
            new SlotMachine
            {
                listColum = cabinet.Reels(
                    DailyTables.BonusReels,
                    reel => new ColumSlotMachine
                    {
                        Move = reel.Strip,
                        LockItem = reel.Lock,
                        blackLayer = reel.Dark,
                        ItemSlotVariable = reel.Entries,
                        markDirtySlotMachine = cabinet.Turning,
                        selectedIndexColum = cabinet.ChosenColumn,
                    }
                ),
                listItemSlotVariables = DailyTables.BonusReels,
                itemSlotTemplate = cabinet.Cell,
                showSlotMachine = Vars.ShowSlotMachine,
                hideSlotMachine = cabinet.Hide,
                uIElement = cabinet.Popup.Element,
                boxReward = cabinet.RewardBox.Element,
                slotMachineReward = cabinet.Prize,
                layerEndgame = taken,
                dirtySlot = cabinet.Turning,
                indexColumChoosed = cabinet.ChosenColumn,
                choosedCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                stepTutorial = Vars.TutorialStep,
                Inventory = Vars.Inventory,
                database = Items.Catalogue,
                upgradeConfig = Tables.Upgrades,
                isShowRewardForThisBattle = Vars.RewardShown,
                btnWatchAgain = again,
                btnUpgrade = garage.SceneObject.Add<Button>(),
                dotUpgrade = dot.Add<UIElement>(),
            }
        );
        // Close is added before SendOff, which takes the prize out of the box that is closing.
        cabinet.Collect.Does(machine.Close).Does(() => SendOff(cabinet));
        again.Does(machine.RollAgain);
        machine.btnUpgrade.Does(machine.UpgradeClick);
        // The hook sits on the popup's root, so the lever is pulled 0.85 seconds after each
        // showing.
        cabinet.Popup.Root.Add(
            new Hooks { WhenEnabled = () => machine.CallAfter(0.85f, cabinet.PullLever), EachFrame = ShowPhase }
        );

        void ShowPhase()
        {
            caption.Enabled = !again.SceneObject.Active && !taken.Active;
            // Any phase other than Rolling and Choosing counts as won, so a new phase needs its
            // own line here to read differently.
            cabinet.Hint.Value = machine.Phase switch
            {
                SlotPhase.Rolling => "GOOD LUCK!",
                SlotPhase.Choosing => "CHOOSE 1 OF 3 REWARDS",
                _ => "IT'S YOURS!",
            };
        }
    }
}
