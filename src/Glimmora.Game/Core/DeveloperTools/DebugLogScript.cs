/*
 * Copies the static Log text into a label when the panel is shown, so text added while it is open
 * appears only at the next ShowDebugPanel.
 */
namespace Glimmora.Game.Core;

/// <summary>For a developer's scene: a panel with a log text, kept across scene changes.</summary>
public sealed class DebugLogScript(Label DebugMsg, Node ShowDebugMsgBg) : Component
{
    public static string Log = "";

    public static DebugLogScript? action { get => field.OrNull(); private set; }

    public void ShowDebugPanel()
    {
        DebugMsg.Text = Log;
        ShowDebugMsgBg.Show();
    }

    public void HideDebugPanel() => ShowDebugMsgBg.Hide();

    public void ClearMsg() => DebugMsg.Text = Log = "";

    protected override void OnCreate()
    {
        // When action already holds an instance, a later one is not made persistent.
        if (action != null)
            return;
        action = this;
        Node.Persistent = true;
    }

    protected override void OnStart()
    {
        action = this;
        HideDebugPanel();
    }
}
