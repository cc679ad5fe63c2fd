/// <summary>The cards of every carousel, in catalogue order.</summary>
public sealed class ListCardCharacter
{
    public List<CardCharacter> listCardCharacter = [];

    /// <summary>None for an index outside the list.</summary>
    public string? IdAt(int index) => listCardCharacter.ElementAtOrDefault(index)?.id;

    public int IndexOf(string id) => listCardCharacter.FindIndex(card => card.id == id);

    /// <summary>Fills a carousel with one card for each character, and shows it at a page.</summary>
    public void Deal(Template template, SceneObject parent, SceneObject carousel, int startingPage)
    {
        for (var i = 0; i < listCardCharacter.Count; i++)
            template.Instantiate(parent).Require<ItemSlotCharacter>().setData(listCardCharacter[i], i);
        carousel.Require<ScrollSnap>().StartingPage = startingPage;
        carousel.Active = true;
    }
}
