/*
 * Builds the sheet of the chosen tank: its name, level, three stats, skill, stars and evolution
 * footer. Build creates the widgets, binds their buttons to the PanelCharacter and the card list,
 * and then gives the widgets to a BoxCharacter, which works with the shared saves and tables. The
 * stat rows come from the StatRow template through BoxStats, while their raise buttons are made
 * here beside them. Padlocks and the unlock hint gather in whileLocked, and a hook shows them
 * whenever the footer is off.
 */
namespace Valdrun.Content;

/// <summary>The chosen tank's level, stats, skill and stars, each beside the button that raises it.</summary>
public static class TankSheet
{
    private const float Width = 712;
    /// <summary>
    /// Both the height of a stat row and the step between the raise buttons. The buttons are not
    /// part of the rows, so this shared number is what keeps them level with each other.
    /// </summary>
    private const float StatPitch = 92;

    private static readonly Template StatRow = new("Stat", BuildStatRow);

    public static Image Build(ISceneNode parent, PanelCharacter garage, BoxUpgrade cardList, TankCarousel carousel)
    {
        // Filled by Padlock and by the hint while the sheet is built, and read by ShowLocks each
        // frame, so it has to exist before the first Padlock call.
        List<SceneObject> whileLocked = [];
        var sheet = parent.Panel(800, 880).Named("Sheet");
        var title = sheet.Ribbon("", 560, Tone.Red).At(Align.Top, 0, -14);

        var level = sheet.Panel(Width, 132, "panel-light").At(0, 298);
        level.Icon("exp", 96).At(Align.Left, 64, 5);
        level.Label("Level", 36).Aligned(Align.Left).At(-232, 30);
        var levelText = level.Label("", 42).Tinted(Palette.Gold).Aligned(Align.Right).At(96, 30);
        var experience = level.Bar(332, 36, Tone.Gold);
        experience.Frame().At(-68, -18);
        Padlock(level, 76).At(Align.Right, -128, 3);
        var levelUp = level
            .Button("Level up", Tone.Green, 224, 92)
            .At(Align.Right, -128, 3)
            .Does(garage.ShowUpdateLevel)
            .Cued(Cue.LevelPanel);

        var stats = sheet.Panel(Width, 304, "panel-inset").At(0, 70);
        // No gap between the rows: three of 92 take 276 of the panel's 304, and a gap would shift
        // them away from the raise buttons.
        var rows = stats.Column(0).At(-52, 0);
        Padlock(stats, 60).At(Align.Right, -62, 0);
        // ToArray creates the buttons now and once; a lazy sequence would add new ones each time
        // it was read. The order of Items.Stats must be health, damage, speed, because the array
        // is handed out by index below.
        var raise = Items.Stats.Select(RaiseButton).ToArray();

        var skill = sheet.Panel(Width, 196, "panel-light").At(0, -190);
        var skillIcon = skill.Icon(null, 124).At(Align.Left, 78, 18);
        Padlock(skill, 76).At(Align.Right, -120, 3);
        // Both skill buttons lie in this group, so BoxCharacter can hide them together through
        // btnSkill or pick one through btnUpdateSkill and btnUnlockSkill.
        var skillEntry = skill.Group("Skill").At(Align.Right, -120, 3);
        var upgradeSkill = skillEntry
            .Button("Upgrade", Tone.Green, 208, 92)
            .Named("Upgrade skill")
            .Does(garage.ShowUpdateSkill);
        var unlockSkill = skillEntry.Button("Unlock", Tone.Green, 208, 84).Named("Unlock skill").At(0, -36);
        // The cost plate is a child of the unlock button, so it appears and disappears with it.
        var unlockCost = unlockSkill.Cost(out var unlockCard, 200);
        unlockCost.Frame().Scaled(0.8f).At(10, 80);
        var unlocked = skillIcon.Cheer(Sfx.Unlock, "Unlocked!");

        var footer = sheet.Group("Evolution").At(0, -342);
        footer.Button("Evolve", Tone.Violet, 270, 96, "evolve").At(-24, 0).Does(garage.ShowPanelEvol);
        footer.Button("Cards", Tone.Blue, 232, 96, "cards").At(240, 0).Does(cardList.Show);
        // Lies almost where the footer does, at -338 against -342, and may therefore show only
        // while the footer is hidden.
        var hint = sheet
            .Label("Collect this tank's cards to unlock it", 34)
            .Tinted(Palette.Cream)
            .Wrapped(500, 90)
            .At(100, -338);
        whileLocked.Add(hint.SceneObject);
        sheet.With(new Hooks { EachFrame = ShowLocks });

        // gameConfig and GameConfig are two members, and both need the table. The footer goes in
        // as btnEvol, and its Active state is what ShowLocks reads.
        var box = sheet.SceneObject.Add(
            new BoxCharacter
            {
                BoxStats = rows.SceneObject.Add(new BoxStats { templateItem = StatRow }),
                weaponItemUI = SkillRow(skill, skillIcon),
                nameCharacter = title.Caption(),
                dotNext = Dot(carousel.NextButton),
                dotPrevious = Dot(carousel.PreviousButton),
                levelSkill = skill.Label("", 36).Tinted(Palette.Gold).At(Align.Left, 78, -54),
                textLevelCharacter = levelText,
                textQualityCardSkillUnLock = unlockCost,
                listStar = sheet.StarRow(60, -264, -338),
                gameConfig = Tables.Game,
                GameConfig = Tables.Game,
                CharacterChosen = Vars.ChosenCharacter,
                currentLevel = Vars.LevelUnlocked,
                database = Items.Catalogue,
                upgradeConfig = Tables.Upgrades,
                savedCharacterData = Vars.SavedCharacters,
                inventory = Vars.Inventory,
                listCharacter = Vars.CardList,
                stepTutorialVariable = Vars.TutorialStep,
                btnAddHealth = raise[0],
                btnAddDamge = raise[1],
                btnAddSpeed = raise[2],
                btnSkill = skillEntry,
                btnUpdateExp = levelUp.SceneObject,
                btnEvol = footer,
                fillExp = experience,
                btnUpdateSkill = upgradeSkill,
                btnUnlockSkill = unlockSkill,
                icon = unlockCard,
            }
        );
        // Bound after the box is made, since the handler belongs to the box and the box needs the
        // button first.
        unlockSkill.Does(box.OnClickUnLock).Does(unlocked.Play).Cued(Cue.UnlockSkill);
        // Index 1 is the damage button, so a new order in Items.Stats would also move this cue.
        raise[1].Cued(Cue.StatPanel);
        return sheet;

        SceneObject Padlock(ISceneNode row, float size)
        {
            whileLocked.Add(row.Icon("lock", size).Tinted(Palette.Steel).SceneObject);
            return whileLocked[^1];
        }

        // The footer's state stands for an unlocked tank. Whatever switches the footer thus
        // switches the locks the other way, without a second flag to keep in step.
        void ShowLocks()
        {
            foreach (var mark in whileLocked)
                mark.Active = !footer.Active;
        }

        // Indexes 0, 1 and 2 give heights of 92, 0 and -92, from top to bottom like the rows. The
        // index is a parameter, so each click handler keeps its own number and opens its own stat.
        SceneObject RaiseButton(StatItem stat, int index) =>
            stats
                .RoundButton($"Upgrade {stat.Name}", "plus", Tone.Green, 88)
                .At(Align.Right, -62, StatPitch * (1 - index))
                .Does(() => garage.ShowUpdateCharacter(index))
                .SceneObject;
    }

    /// <summary>
    /// The badge starts hidden, and its object gets a plain UIElement because that is the type
    /// BoxCharacter takes for its two dots.
    /// </summary>
    private static UIElement Dot(ISceneNode arrow) => arrow.Badge().Hidden().SceneObject.Add<UIElement>();

    /// <summary>
    /// Makes the skill's description and ties the "Changed" feedback to a jump of the icon. The
    /// icon comes from the caller, which also uses it for the unlock cheer.
    /// </summary>
    private static WeaponItemUI SkillRow(Image row, Image icon) =>
        row.SceneObject.Add(
            new WeaponItemUI
            {
                icon = icon,
                description = row.Label("", 28).Wrapped(330, 160).Aligned(Align.Left).At(-40, 5),
                onChangeDataAction = FeedbackPlayer.Under(
                    row.SceneObject,
                    "Changed",
                    new CallFeedback(_ => icon.Jump())
                ),
            }
        );

    private static void BuildStatRow(SceneObject row)
    {
        var icon = row.Sized(580, StatPitch).Icon(null, 76).At(Align.Left, 42, 0);
        var name = row.Label("", 32).Aligned(Align.Left).At(Align.Left, 98, 20);
        var fill = row.Bar(486, 32);
        // White, so that the colour GroupColorUI gives to the bar and the name comes out unaltered
        // on the bar.
        fill.Sprite = Art.Get("ui/bar-white");
        fill.Frame().At(47, -19);
        row.Add(
            new StatItemUI
            {
                icon = icon,
                processFill = fill,
                textNameStat = name,
                textValue = row.Label("", 34).Aligned(Align.Right).At(Align.Right, -4, 20),
                GroupColorUI = row.Add(new GroupColorUI { graphics = [fill, name] }),
                GameConfig = Tables.Game,
                feedbackChangeAction = FeedbackPlayer.Under(row, "Changed", new CallFeedback(_ => icon.Jump())),
            }
        );
    }
}
