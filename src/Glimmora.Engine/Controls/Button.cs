namespace Glimmora.Engine;

/// <summary>Takes clicks on its node's rectangle. The node's image darkens under the finger, and greys while it is not interactable.</summary>
public class Button : Component, IPointerTarget
{
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    private Color? restingColor;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Node?.Get<Image>()?.Blend = value ? Blend.Normal : Blend.Grey;
        }
    } = true;

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    void IPointerTarget.OnPointerDown()
    {
        if (Interactable && restingColor is null && Node.Get<Image>() is { } image)
            (restingColor, image.Color) = (image.Color, image.Color * PressedTint);
    }

    void IPointerTarget.OnPointerUp() => Lift();

    void IPointerTarget.OnPointerClick()
    {
        if (Interactable)
            Click();
    }

    protected override void OnDisable() => Lift();

    private protected virtual void Click() => Clicked?.Invoke();

    private void Lift()
    {
        // A colour that the game set meanwhile stays.
        if (restingColor is { } color && Node.Get<Image>() is { } image && image.Color == color * PressedTint)
            image.Color = color;
        restingColor = null;
    }
}

/// <summary>A button that stays on or off. In a group, turning one on turns the others off, and a click never turns it off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; set; }

    /// <summary>Shown only while it is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    private protected override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }
}

public sealed class ToggleGroup : Component
{
    public Toggle? Chosen { get; private set; }

    internal void Choose(Toggle toggle)
    {
        if (Chosen != toggle)
            Chosen?.IsOn = false;
        Chosen = toggle;
    }
}
