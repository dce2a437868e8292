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
        UIPanelType.Play when PiggyBank.TakeNews() => UIPanelType.feizhuPanel,
        UIPanelType.Qiandao7Panel => Save.Int("DB_qiandao_paneltype") switch
        {
            1 => UIPanelType.QiandaoSelectPanel,
            2 => UIPanelType.QiandaoFlipPanel,
            _ => asked,
        },
        _ => asked,
    };
}
