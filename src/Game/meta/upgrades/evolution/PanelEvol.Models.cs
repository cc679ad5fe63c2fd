// The two previews. A flash is a property of each model's own renderer, so they need no materials of their own.
public sealed partial class PanelEvol
{
    private const int LastSkin = 3;
    private const float FlashStart = 3;
    private const float FlashSeconds = 0.4f;

    public required SceneObject parentChar1;
    public required SceneObject parentChar2;

    private Skeleton? model1;
    private Skeleton? model2;

    public void Flash1() => Flash(model1);

    public void Flash2() => Flash(model2);

    private static void Flash(Skeleton? model)
    {
        if (model is not null)
            Tweens.To(model, () => FlashStart, amount => model.FlashAmount = Num.Clamp01(amount), 0, FlashSeconds);
    }

    private void ShowModels(int evolLevel)
    {
        var character = databaseItem.Find(chooseCharacter.Value)!;
        model1 = TankModel.Show(character, Math.Clamp(evolLevel, 1, LastSkin), parentChar1);
        model2 = TankModel.Show(character, Math.Clamp(evolLevel + 1, 1, LastSkin), parentChar2);
    }
}
