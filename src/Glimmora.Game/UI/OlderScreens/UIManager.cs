namespace Glimmora.Game.Ui;

/// <summary>
/// The older screens, which came before the panel stack: any number can be open at once, one of each type.
/// Many types are retired and have no template; asking for one of those does nothing.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private const int ReopenSlots = 5;

    /// <summary>Screens that come back, newest first, when another closes.</summary>
    private readonly Stack<EnumUIType> oldUI = [];

    public Dictionary<EnumUIType, Node> dicOpenUIs { get; } = [];

    /// <summary>Opens when a screen that asked for it has closed.</summary>
    public EnumUIType OtherOpenUI { get; set; } = EnumUIType.None;

    public bool IsOpen(EnumUIType uiType) => dicOpenUIs.GetValueOrDefault(uiType).Exists();

    public Node GetUIObject(EnumUIType uiType) =>
        dicOpenUIs.GetValueOrDefault(uiType) ?? throw new KeyNotFoundException("dicOpenUIs TryGetValue Failure! _uiType :" + uiType);

    public T? GetUI<T>(EnumUIType uiType) where T : BaseUI => GetUIObject(uiType).OrNull()?.Get<T>();

    public void OpenUI(EnumUIType uiType)
    {
        if (uiType == EnumUIType.WinUI && LevelManager.Instance.bBossHuang)
        {
            PassLevel.PayLocustBossReward();
            return;
        }
        if (DataManager.Instance.bGrilMoveing || !HasTemplate(uiType))
            return;

        BaseUIAnimation.action?.bbtnDown = false;
        if (uiType is not (EnumUIType.GuideMaxUI or EnumUIType.GuideMinUI or EnumUIType.ChinaShopUI))
            SoundController.action?.playNow(uiType == EnumUIType.PlayUI ? "ui_popup_start_level_appear" : "ui_info_swoop");
        DataManager.Instance.bUiIsOpen = true;
        Open([uiType]);
    }

    /// <summary>Opens several without a sound. The second is remembered, and comes back when a later screen closes.</summary>
    public void OpenUI(EnumUIType[] uiTypes) => Open(uiTypes is [EnumUIType.BuyGoldUI, .. var rest] ? [EnumUIType.ChinaShopUI, .. rest] : uiTypes);

    public void OpenUICloseOthers(params EnumUIType[] uiTypes)
    {
        CloseUIAll();
        Open(uiTypes);
    }

    /// <param name="uiType">What to close, at once and without its closing motion.</param>
    /// <param name="bDouble">Another screen stays open beneath it.</param>
    public void CloseUI(EnumUIType uiType, bool bDouble = false)
    {
        // The tutorial's hint lies over play without stopping it, so it neither raises the flag nor keeps it up.
        if (uiType != EnumUIType.GuideMinUI && !bDouble)
            DataManager.Instance.bUiIsOpen = dicOpenUIs.Any(open => open.Key is not EnumUIType.GuideMinUI && open.Key != uiType && open.Value.Exists());
        Close(uiType);
    }

    public void CloseUIAll()
    {
        foreach (var uiType in dicOpenUIs.Keys.ToArray())
            Close(uiType);
        dicOpenUIs.Clear();
    }

    private static bool HasTemplate(EnumUIType uiType) => Templates.Has(UIPathDefines.GetPrefabPathByType(uiType));

    private void Open(EnumUIType[] uiTypes)
    {
        if (uiTypes is [_, var second, ..] && oldUI.Count < ReopenSlots)
            oldUI.Push(second);

        foreach (var uiType in uiTypes.Reverse().Where(uiType => !IsOpen(uiType) && HasTemplate(uiType)))
        {
            var screen = Templates.Build(UIPathDefines.GetPrefabPathByType(uiType));
            DataManager.Instance.bUiIsOpen = true;
            MapManagerUI.action?.ResDoubleClick();
            dicOpenUIs[uiType] = screen;
            screen.SetParent(UI.Instance.CanvasTransform);
        }
    }

    private void Close(EnumUIType uiType)
    {
        if (!dicOpenUIs.Remove(uiType, out var screen))
            return;

        screen.OrNull()?.Require<BaseUI>().Release();
        if (uiType != EnumUIType.LoadingbyOut && oldUI.TryPeek(out var remembered) && remembered != uiType)
            OpenUI(oldUI.Pop());
    }
}
