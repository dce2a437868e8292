namespace Glimmora.Game.Ui;

// TODO: stand-ins until the HUD's motions are built.
public sealed partial class BaseUIAnimation
{
    public void Bubble_5() { }

    public void Bubble_10() { }

    public void MubiaoIconAni(Node obj) { }

    public void MubiaoIconAniFly2(Node obj) { }
}
