namespace Glimmora.Game.Map;

/// <summary>A chest's place on the branch line's bar: the chest while it is still to be won, then a tick.</summary>
public sealed class zhixianReward(ZhuXianMain scene, int levelNum) : Component
{
    public void ClickShowReward() => scene.ShowRewardObj(levelNum);

    protected override void OnCreate()
    {
        if (!scene.Mode.HasChest(levelNum) || scene.Mode.Passed >= levelNum)
        {
            Node.Icon("taken", Icons.Check, 54);
            return;
        }

        scene.AddChest(Node, levelNum).At(0, 22);
        Node.Badge("level", $"{levelNum}").Pinned(0.5f, 0.5f, 38, 2);
        Node.Sized(100, 120).Add<Button>().OnClick(ClickShowReward);
    }
}
