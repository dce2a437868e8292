namespace Glimmora.Game.Ui;

public sealed partial class UI
{
    /// <summary>Side modes raise the flag so that the map does not offer a level on their return. Any request uses it up.</summary>
    private static bool TakeNoOpenPlay()
    {
        bool wasRaised = DataManager.Instance.noopenplay;
        DataManager.Instance.noopenplay = false;
        return wasRaised;
    }

    private static UIPanelType Substitute(UIPanelType asked) => asked switch
    {
        UIPanelType.Play when PiggyBankHasNews() => UIPanelType.feizhuPanel,
        UIPanelType.Qiandao7Panel => Save.Int("DB_qiandao_paneltype") switch
        {
            1 => UIPanelType.QiandaoSelectPanel,
            2 => UIPanelType.QiandaoFlipPanel,
            _ => asked,
        },
        _ => asked,
    };

    /// <summary>The piggy bank shows itself once when it can be bought, and once when it is full.</summary>
    private static bool PiggyBankHasNews()
    {
        int tier = Save.Int("DB_openfeizhu"), savings = Save.Int("DB_feizhubiCount");
        if (tier == 0)
            return false;

        bool becameBuyable = savings >= SystemConfig.Int($"feizhu{tier}_s") && Save.Once("DB_feizhubiopens");
        bool becameFull = savings >= SystemConfig.Int($"feizhu{tier}_e") && Save.Once("DB_feizhubiopenE");
        return becameBuyable || becameFull;
    }
}
