/*
 * Shows one TaskChest as an animated rig with a button, and pays it out when the rig raises an
 * event. Build wires the button to OnClick and the rig's event to Grant, while ShowState picks the
 * clip from the chest's saved state. A tap on a claimable chest only starts the opening clip; the
 * payment waits for the event.
 */
namespace Glimmora.Game.Daily;

/// <summary>A task chest on the panel: still while it is out of reach, rattling when it can be opened.</summary>
public sealed class MRRWRewardItem : Component
{
    private const string Shut = "static", Opening = "open";
    private const float EmptiedShare = 0.9f;

    private TaskChest chest = null!;
    private Rig skeleton = null!;
    private MRRWAboutReward aboutReward = null!;

    public static MRRWRewardItem Build(Node parent, TaskChest chest, MRRWAboutReward tooltip)
    {
        var node = parent.Group("chest" + chest.huoId, 104, 96);
        var item = node.Add(new MRRWRewardItem { chest = chest, aboutReward = tooltip });
        item.skeleton = node.AddRig("fxGo", Rigs.Chest(chest.huoId)).Scaled(0.88f);
        item.skeleton.EventRaised += _ => item.Grant();
        node.Caption("needHuo", $"{chest.needHuo}", 64).At(0, -54);
        node.Add<Button>().OnClick(item.OnClick);
        return item;
    }

    public void ShowState()
    {
        // A refresh while the opening clip is current changes nothing, so it can't cut off the
        // animation whose event pays the chest.
        if (skeleton.CurrentClip == Opening)
            return;

        if (chest.IsOpened)
            skeleton.Hold(Opening, EmptiedShare);
        else if (chest.IsClaimable)
            skeleton.Play(Shut, loop: true);
        else
            skeleton.Hold(Shut, 0);
    }

    private void OnClick()
    {
        if (chest.IsOpened)
            return;

        SoundController.action?.playNow("ButtonClick");
        if (!chest.IsClaimable)
            aboutReward.ShowReward(chest.Contents(), Node);
        else if (skeleton.CurrentClip != Opening)
            skeleton.Play(Opening);
    }

    private void Grant()
    {
        // The event handler doesn't check which clip or event it hears, so this test keeps the
        // burst from playing for a chest that can't be claimed.
        if (!chest.IsClaimable)
            return;

        HudEffects.Burst(Node, Vector2.Zero, 1.4f);
        chest.Open();
        MRRWIcon.mrrwIcon?.RefreshHint();
    }
}
