namespace Glimmora.Game.Map;

/// <summary>An elf level's button. One that earns a chest carries it until it is taken, and shows its contents when pressed.</summary>
public sealed class jinlinbtn(SideModeScene scene, int inb) : SideLevelButton(scene, inb)
{
    // Each preview sits beside its chest, clear of it: the chest stays in sight while its contents are read.
    private static readonly Dictionary<int, Vector2> PreviewPlaces = new() { [3] = new(178, -180), [6] = new(-184, 166), [8] = new(-173, 330) };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Scene.Mode.HasChest(Number))
            return;

        Node["stone"].Hide();
        Scene.AddChest(Node, Number).At(0, 22).Scaled(1.25f);
        NumberLabel.At(0, -26).Scaled(0.85f).ToFront();
    }

    protected override void Click()
    {
        if (Scene.Mode.HasChest(Number))
            Scene.ShowChestPreview(Number, PreviewPlaces[Number]);
        else
            Scene.HideChestPreview();
        base.Click();
    }
}
