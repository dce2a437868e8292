namespace Glimmora.Game.Ui;

public static partial class Kit
{
    private const float StepHeight = 128;
    private const float StepPitch = 138;

    /// <summary>
    /// A dialog over its own panel, which stays off the panel stack. <paramref name="view"/> holds it and its dimmer: it starts hidden,
    /// and the close button hides it again.
    /// </summary>
    public static Node Overlay(this IPlaced panel, string name, string title, float width, float height, out Node view)
    {
        var holder = view = panel.Group(name, Screen.Size.X, Screen.Size.Y).Hide();
        Dimmer.AddTo(holder);
        var dialog = holder.Dialog("bg", width, height);
        dialog.Ribbon("TitleBg", title);
        dialog.CloseButton().OnPress(() => holder.Hide());
        return dialog;
    }

    /// <summary>The rules of an event, a row with a picture for each.</summary>
    public static Node Steps(this IPlaced parent, string name, float width, (string Icon, string Title, string Text)[] steps)
    {
        var column = parent.Group(name);
        foreach (var (index, (icon, title, text)) in steps.Index())
        {
            var step = column.Well($"step{index}", width, StepHeight).At(0, ((steps.Length - 1) / 2f - index) * StepPitch);
            step.Icon("icon", icon, 88).At(68 - width / 2, 0);
            step.Text("title", title, TextStyles.Accent.Left(), width - 156, 38).At(56, 34);
            step.Text("text", text, TextStyles.Small.Left(), width - 156, 66).At(56, -19);
        }
        return column;
    }
}
