/*
 * Builds the gem pack popup around a BoxInApp, which gets the row to fill and a template for each
 * pack. The popup opens when Vars.ShowGemPacks is raised, as the shop's door does, and closes
 * through the box.
 */
namespace Valdrun.Content;

/// <summary>The gem packs, side by side.</summary>
public static class GemPackPopup
{
    private static readonly Template Pack = new("Gem pack", BuildPack);

    public static void Build(SceneObject screen)
    {
        var popup = new Popup(screen, "GemPackPopup", 1260, 700).Framed("GEM PACKS").WithPurse().At(0, -30);
        var packs = popup.Row(24).At(0, 0).SceneObject;
        popup.Label("Gems buy coins and rare cards in the shop", 32).Tinted(Palette.Cream).At(0, -272);
        var box = screen.Add(
            new BoxInApp
            {
                boxInAppSetting = Tables.GemPacks,
                itemInBoxTemplate = Pack,
                boxParent = packs,
                uIElement = popup.Element,
                bg = packs,
            }
        );
        screen.Add(new GameEventListener { _event = Vars.ShowGemPacks, _response = { box.ShowBoxInApp } });
        popup.Closable(box.HideBoxInApp);
    }

    private static void BuildPack(SceneObject cell)
    {
        var card = new OfferCard(cell, 370, 490, "violet");
        // OfferCard gives its price button a coin, which does not suit these packs, so the icon is
        // replaced.
        card.Currency.Sprite = Art.Get("icons/gift");
        cell.Add(new ItemInBoxInApp { view = card.View, textName = card.Name });
    }
}
