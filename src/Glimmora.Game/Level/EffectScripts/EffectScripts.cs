namespace Glimmora.Game.Level;

/// <summary>Wags a pointing finger.</summary>
public sealed class finger_slide : Component
{
    protected override void OnStart() => Node.Swing(0, -50, 1).Eased(Ease.InOutSine).Looped(backAndForth: true);
}

/// <summary>Sends the magic sword (mofajian) up the screen, spinning about its blade.</summary>
public sealed class fx_mofajianRotation(int towards = 1) : Component
{
    private const float DegreesPerSecond = 5 * 360;

    protected override void OnStart() => Node.MoveYTo(20, 0.9f).Eased(Ease.OutSine);

    protected override void OnFrame() => Node.Turn += Time.Delta * DegreesPerSecond * towards;
}

/// <summary>Keeps a child hidden for its first seconds.</summary>
public sealed class SetDelay(Node obj, float ShowTime) : Component
{
    protected override void OnCreate()
    {
        obj.Hide();
        After(ShowTime, () => obj.Show());
    }
}
