namespace Glimmora.Game.Events;

/// <summary>Shouji: a button for one way to collect luck points. A finger points at it until it has been tried.</summary>
public sealed class ChunJie2020ShouJiBtn(Action open) : Component
{
    private Node fingerGo = null!;

    private string TriedKey => CHunJie2020Helper.Key("shouji_" + Node.Name);

    protected override void OnStart()
    {
        fingerGo = Node.AddRig("finger", Rigs.Finger).At(50, 12).Scaled(0.55f).Show(!Save.Flag(TriedKey)).Node;
        Node.OnPress(OnClick);
    }

    private void OnClick()
    {
        open();
        Save.Set(TriedKey, true);
        fingerGo.Hide();
    }
}
