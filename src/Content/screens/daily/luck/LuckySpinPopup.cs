/*
 * Builds the lucky slot machine, which can be paid for with a free spin, a video or a ticket. The
 * desk under the reels holds a button for each, with its timer, its count of videos or its tickets
 * below. All go to a LuckySlotMachine, and the clicks are wired once it exists. An empty group
 * named Rolling links the two: when it turns active, the lever is pulled and the controls lock,
 * and when it turns inactive, they unlock. Refusals appear in a bubble that closes by itself.
 */
namespace Valdrun.Content;

/// <summary>The lucky slot machine, with its three ways to pay.</summary>
public static class LuckySpinPopup
{
    private const float ButtonPitch = 380;

    public static void Build(SceneObject screen)
    {
        var cabinet = new SlotCabinet(screen, "Lucky Spin", Tone.Gold);
        var (popup, desk) = (cabinet.Popup.Known(GameState.LUCKY_POPUP_OPEN), cabinet.Desk);
        // Three new lists, one for each reel. The same array goes to the reels and to the machine,
        // so what is put into a list here is seen by both.
        ListItemSlotVariable[] entries =
        [
            .. Enumerable.Range(0, 3).Select(_ => Asset.Load(new ListItemSlotVariable())),
        ];

        var free = desk.Button("Free", Tone.Green, 350, 116, "gift").At(-ButtonPitch, 36);
        var video = desk.Button("Video", Tone.Blue, 350, 116, "video").At(0, 36);
        var ticket = desk.Button("Ticket", Tone.Gold, 350, 116, "ticket").At(ButtonPitch, 36);
        var timer = desk.Timer(290);
        var ready = timer.Frame().At(14 - ButtonPitch, -58).Label("Ready!", 34).Tinted(Palette.Green).At(18, 0);
        // The timer's text and the Ready label share one frame and take turns: switching the timer
        // off is all it takes to show Ready.
        timer.With(new Hooks { WhenEnabled = () => ready.Enabled = false, WhenDisabled = () => ready.Enabled = true });
        var videosLeft = desk.Picture("ui/pill", 260, 60).At(0, -58).Label("", 34);
        var tickets = desk.Counter("ticket", 210);
        tickets.Frame().At(ButtonPitch - 24, -58);
        var shop = desk.RoundButton("More tickets", "plus", Tone.Green, 72).At(ButtonPitch + 116, -58);

        var (bubble, message) = Bubble(popup);
        // It has nothing to show. The machine gets it as layerEndgame, and the hooks at the end of
        // this method react to its state.
        var rolling = popup.Group("Rolling").Hidden();
        var machine = screen.Add(
            new LuckySlotMachine
            {
                listColum = cabinet.Reels(
                    entries,
                    reel => new LuckyColumSlotMachine
                    {
                        Move = reel.Strip,
                        LockItem = reel.Lock,
                        blackLayer = reel.Dark,
                        ItemSlotVariable = reel.Entries,
                        markDirtySlotMachine = cabinet.Turning,
                        selectedIndexColum = cabinet.ChosenColumn,
                        textSpin = cabinet.Hint,
                    }
                ),
                listItemSlotVariables = entries,
                itemSlotTemplate = cabinet.Cell,
                showSlotMachine = Vars.ShowLuckySpin,
                hideSlotMachine = cabinet.Hide,
                uIElement = popup.Element,
                boxReward = cabinet.RewardBox.Element,
                slotMachineReward = cabinet.Prize,
                layerEndgame = rolling,
                dirtySlot = cabinet.Turning,
                indexColumChoosed = cabinet.ChosenColumn,
                itemSlotGameEvent = cabinet.Picked,
                choosedCharacter = Vars.ChosenCharacter,
                savedData = Vars.SavedCharacters,
                stepTutorial = Vars.TutorialStep,
                databaseItem = Items.Catalogue,
                slotConfig = DailyTables.LuckyCards,
                inventory = Vars.Inventory,
                rollLuckySpin = Vars.LuckySpinStarted,
                rewardCoin = Vars.CoinsEarned,
                showPanelShop = Vars.ShowShop,
                numberLimitAdsLuckySpin = Asset.Load(new IntVariable()),
                ticketUse = Vars.TicketsUsedToday,
                btnFree = free,
                btnWatchAds = video,
                btnRollTicket = ticket,
                textTimer = timer,
                numberTicket = tickets,
                textNumberLimitAdsLuckySpin = videosLeft,
                textSpin = cabinet.Hint,
                dialog = bubble,
                popUp = bubble.SceneObject,
                textContent = message,
            }
        );
        cabinet.Collect.Does(machine.Close);
        // The cue asks the same flag as the badge on the home menu, so both point to a free spin
        // at the same time.
        free.Does(machine.OnClickFree).Cued(Cue.FreeSpin, () => LuckySlotMachine.HasFreeSpin);
        video.Does(machine.OnClickWatchAds);
        // The ticket is cued only while the inventory holds at least one.
        ticket.Does(machine.RollUserTicket).Cued(Cue.TicketSpin, () => Vars.Inventory.GetQuantity(Items.Ticket) > 0);
        shop.Does(machine.ShowPanelShop);
        // Bubble put this button on the root of the message, so a click on the message hides it
        // before its time is up.
        bubble.SceneObject.Require<Button>().Does(machine.HideDialog);
        popup.Closable(cabinet.Hide.Raise);

        // Everything that must not be pressed during a roll, the close button included, so the
        // popup can't be closed from there while the reels turn. Close is looked up by name, so
        // this has to stay after the call to Closable.
        Button[] controls =
        [
            free,
            video,
            ticket,
            shop,
            popup.SceneObject.Find("Close")!.Require<Button>().At(524, 412),
        ];
        rolling.Add(new Hooks { WhenEnabled = cabinet.PullLever });
        rolling.Add(
            new Hooks { WhenEnabled = () => Allow(controls, false), WhenDisabled = () => Allow(controls, true) }
        );
    }

    /// <summary>
    /// The earlier state isn't remembered: when a roll ends, each control becomes interactable,
    /// whatever it was before.
    /// </summary>
    private static void Allow(Button[] controls, bool allowed)
    {
        foreach (var control in controls)
            control.Interactable = allowed;
    }

    /// <summary>Says why a button refuses, until it is clicked or has been read.</summary>
    private static (UIElement Element, Text Message) Bubble(Popup popup)
    {
        const float Seconds = 3.5f;
        var root = popup.Group("Message", 520, 330).Hidden().PoppingIn().With(Sounds.OnEnable(Sfx.Refusal));
        var bubble = root.Panel(520, 170, "tooltip").At(0, -76);
        bubble.Picture("ui/tooltip-tail").At(Align.Bottom, 0, -5);
        var message = bubble.Label("", 32).Tinted(Palette.Ink).Wrapped(460, 124).At(0, 4).Unlined();
        var element = root.With(new Button()).Add<UIElement>();
        // Hiding the bubble cancels the pending close. Otherwise a bubble clicked away after 1
        // second and shown again at 2 would be closed by the old call at 3.5, after only 1.5
        // seconds of reading.
        root.Add(
            new Hooks
            {
                WhenEnabled = () => element.CallAfter(Seconds, element.close),
                WhenDisabled = () => element.CancelCalls(),
            }
        );
        return (element, message);
    }
}
