namespace Glimmora.Game.Daily;

/// <summary>Introduces a panel: dims all but some of its pieces, until the player taps.</summary>
public static class PanelIntro
{
    private const float HintGap = 70;

    private const float LowHintHeight = 64, LowHintGap = 48;

    /// <summary>How far below its tip the tapping hand and its ripple reach.</summary>
    private const float FingerReach = 150;

    /// <param name="hiddenInFirst">The path of a piece of the first copy that would be in the finger's way.</param>
    public static void Over(Node panel, string hint, string hiddenInFirst, params Node[] pieces) =>
        panel.Run(Highlight(panel, hint, pieces, hiddenInFirst, null));

    /// <summary>
    /// For a panel whose title lies just above the first piece: the hint, a little shorter than usual, points up from the free room
    /// under <paramref name="above"/>, a piece of the panel, and leaves the title in sight.
    /// </summary>
    public static void Under(Node panel, string hint, Node above, params Node[] pieces) =>
        panel.Run(Highlight(panel, hint, pieces, null, above));

    private static IEnumerator<Wait> Highlight(Node panel, string hint, Node[] pieces, string? hiddenInFirst, Node? hintUnder)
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
        if (hiddenInFirst is not null)
            first.Find(hiddenInFirst)?.Show(false);
        if (hintUnder is null)
            mask.Speech("hint", hint, 500, 84, tailX: first.X).At(0, first.Y + first.Height / 2 + HintGap);
        else
        {
            var above = mask.ToLocal(hintUnder.WorldPosition);
            mask.Speech("hint", hint, 500, LowHintHeight, tailX: first.X, tailUp: true).At(0, above.Y - hintUnder.Height / 2 - LowHintGap);
        }
        mask.AddRig("finger", Rigs.Finger, "tap").At(first.X, FingerTipY(first, copies[1..]));

        // The copies go on showing what their pieces show, such as a clock that counts down.
        var labels = pieces.Zip(copies, (piece, copy) => piece.Tree().Zip(copy.Tree()))
            .SelectMany(pairs => pairs)
            .Select(pair => (From: pair.First.Get<Label>(), To: pair.Second.Get<Label>()))
            .Where(pair => pair.From is not null && pair.To is not null)
            .ToArray();
        while (!mask.IsDestroyed)
        {
            foreach (var (from, to) in labels)
                to!.Text = from!.Text;
            yield return Wait.Frame;
        }
    }

    /// <summary>In the first piece's lower part, with the hand that hangs from the tip clear of the pieces below it.</summary>
    private static float FingerTipY(Node first, Node[] others)
    {
        float tipY = first.Y - first.Height / 3;
        foreach (var other in others.Where(other => other.Y < first.Y))
            tipY = Math.Max(tipY, other.Y + other.Height / 2 + FingerReach);
        return tipY;
    }
}
