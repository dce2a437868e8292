namespace Glimmora.Game.Ui;

public static partial class Kit
{
    /// <summary>A line of a form, 540 wide: a caption, and the input field <paramref name="name"/> beside it.</summary>
    public static InputField FormField(this IPlaced form, string name, string caption, string hint, float y)
    {
        form.Text(name + "Caption", caption, TextStyles.Body.Right(), 120, 44).At(-214, y);
        return form.Input(name, hint, 408).At(64, y);
    }
}
