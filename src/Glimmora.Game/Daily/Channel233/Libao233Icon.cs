/*
 * Puts the channel's button on the map's side and decides at start whether it may stay. The
 * configuration is read before the channel is tested, so the other channels get it too. The
 * button's dot shows while a login or evening reward is due, and a press hides it.
 */
namespace Glimmora.Game.Daily;

/// <summary>The map button of channel 233's rewards. It also reads their configuration for the rest of the game.</summary>
public sealed class Libao233Icon : Component
{
    private Node hintImgGo = null!;

    public void OnClickBtn()
    {
        hintImgGo.Hide();
        UI.Instance.OpenPanel(UIPanelType.libao233Panel);
    }

    protected override void OnStart()
    {
        if (!ReadConfig() || !Util.isChannel233())
        {
            this.GiveUpPlace();
            return;
        }

        // IsLoginDue looks at the day before, so this mark counts towards tomorrow's reward.
        ChannelGifts.MarkLogin();
        hintImgGo.Show(ChannelGifts.IsLoginDue || ChannelGifts.IsOnlineDue);
    }

    private static bool ReadConfig()
    {
        string json = InitAndroid.action.GetStringConfig("m233coin");
        DataManager.libao233Config = json == "" ? null : WebJson.Read<Libao233>(json);
        // Empty text passes, with no configuration kept; text that reads as null fails.
        if (json == "" || DataManager.libao233Config is not null)
            return true;

        Log.Warning("********************  233 config error");
        return false;
    }

    [SidePlace(Side.Right, 45)]
    private static void Place(Node holder)
    {
        var face = holder.SideButton(nameof(Libao233Icon), Icons.RedEnvelope, "233福利");
        face.OnSidePress(face.Node.Add(new Libao233Icon { hintImgGo = face.Dot }).OnClickBtn);
    }
}
