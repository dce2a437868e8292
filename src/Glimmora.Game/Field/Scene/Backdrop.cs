namespace Glimmora.Game.Field;

/// <summary>The picture behind the field goes dark while strong magic is at work.</summary>
public static class Backdrop
{
    private static readonly Color Dimmed = Color.Bytes(100, 100, 100);

    public static void Dim() => GameUI.action?.GameBG.Color = Dimmed;

    public static void Restore() => GameUI.action?.GameBG.Color = Color.White;
}
