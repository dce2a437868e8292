namespace Glimmora.Game.Events;

/// <summary>Shows the prizes of one of the egg smash's tables for as long as it is held.</summary>
public sealed class ShowRewardBtn : Component, IPointerTarget
{
    public Node Preview { get; set; } = null!;

    void IPointerTarget.OnPointerDown() => Preview.Show();

    void IPointerTarget.OnPointerUp() => Preview.Hide();

    void IPointerTarget.OnPointerExit() => Preview.Hide();
}
