namespace Glimmora.Game.Daily;

/// <summary>Introduces a panel: dims all but some of its pieces, until the player taps.</summary>
public static class PanelIntro
{
    private const float HintGap = 70;

    public static void Over(Node panel, string hint, params Node[] pieces) => panel.Run(Highlight(panel, hint, pieces));

    private static IEnumerator<Wait> Highlight(Node panel, string hint, Node[] pieces)
    {
        // The pieces have their places only once the layouts have run.
        yield return Wait.Frame;

        var mask = Dimmer.AddTo(panel, "guideMaskTf");
        mask.Add<Button>().OnClick(() => mask.Destroy());
        var copies = Array.ConvertAll(pieces, piece => piece.Clone(mask).With(copy =>
        {
            copy.WorldPosition = piece.WorldPosition;
            copy.AcceptsInput = false;
        }));
        var first = copies[0];
        mask.Speech("hint", hint, 500, 84, tailX: first.X).At(0, first.Y + first.Height / 2 + HintGap);
        mask.AddRig("finger", Rigs.Finger, "tap").At(first.X, first.Y - first.Height / 3);
    }
}
