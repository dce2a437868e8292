namespace Glimmora.Game.Map;

public static class SideButtonParts
{
    /// <summary>The strip under a side button's caption for a countdown or a count. It is made, as "hint", when first asked for.</summary>
    public static Plate Hint(this SideButtonFace face, string text)
    {
        var hint = face.Chip("hint", text, look: ChipLook.Dark).Sized(108, 26).At(0, -69);
        hint.Label.Sized(104, 26).At(0, 0).Style = TextStyles.Body.Sized(18).Colored(Palette.PaleGold);
        return hint;
    }

    /// <summary>
    /// A hand that taps the button near its top right and reaches out over the map, so that the caption under the icon stays
    /// readable. It hides while a panel is over the map.
    /// </summary>
    public static Node Finger(this SideButtonFace face) =>
        face.Node.AddRig("finger", Rigs.Finger).At(32, 30).Scaled(0.6f).Node.With(finger => finger.Add<Guide>());

    /// <summary>Wires a side button: a press folds the menu that it is in, and acts unless the heroine is walking.</summary>
    public static SideButtonFace OnSidePress(this SideButtonFace face, Action action) => face.OnHudPress(() =>
    {
        face.Node.InParents<Tray>()?.Close();
        if (!DataManager.Instance.bGrilMoveing)
            action();
    });

    /// <summary>Bounces at a press but otherwise keeps still, since a dozen breathing buttons would make the map restless.</summary>
    internal static T OnHudPress<T>(this T button, Action action) where T : IPlaced => button.OnPress(type: NewBtnType.STATIC, action: () =>
    {
        button.Node.Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        action();
    });

    /// <summary>Takes the button off the map, and lets its column close up.</summary>
    public static void GiveUpPlace(this Component button) => button.Node.Parent?.Hide().Destroy();

    /// <summary>
    /// Shows the time left at once and then every second, until its days are over: then the button gives up its place, on a map
    /// that was left open past the end as well as on one opened after it. False when it has gone already.
    /// </summary>
    public static bool CountDown(this Component button, Func<bool> isOver, Action? showTimeLeft)
    {
        if (LeavesIfOver())
            return false;
        button.Every(1, () =>
        {
            if (!LeavesIfOver())
                showTimeLeft?.Invoke();
        }, firstAfter: 0);
        return true;

        bool LeavesIfOver()
        {
            bool isLeaving = isOver();
            if (isLeaving)
                button.GiveUpPlace();
            return isLeaving;
        }
    }

    /// <summary>A button of days that shows no countdown leaves, as one that does, when they are over. False when it has gone.</summary>
    public static bool StaysUntil(this Component button, Func<bool> isOver) => button.CountDown(isOver, showTimeLeft: null);
}
