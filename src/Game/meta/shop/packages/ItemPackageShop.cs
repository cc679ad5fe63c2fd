/// <summary>The picture and text on a package's card.</summary>
public sealed class ItemPackageShop : Component
{
    public required Text content;
    public required Image icon;

    public void SetData(PackageInShop package) => (content.Value, icon.Sprite) = (package.content, package.icon);
}
