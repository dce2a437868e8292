namespace Glimmora.Game.Field;

// What happens between one shot's landing and the next shot.
public sealed partial class BubbleSpawner
{
    private const float SettlePollSeconds = 0.1f;
    private const float SettleGraceSeconds = 0.08f;

    private int turnsRunning;

    /// <summary>A turn sequence is running.</summary>
    public bool isCheckMove;

    /// <summary>The turn sequence: waits for the field to come to rest after a shot, then takes the turn's last steps.</summary>
    public IEnumerator<Wait> checkMove()
    {
        // The next shot can be in the air before this sequence ends, so it goes by its own shot and not by the flags of the moment.
        bool isIceRepeat = ReadyBubble.isbingbubble;
        turnsRunning++;
        bool busy;
        do
        {
            yield return Wait.Seconds(SettlePollSeconds);
            busy = IsBusy || PassLevel.action?.AddAndCutObj.Children.Count > 0;
            yield return Wait.Seconds(SettleGraceSeconds);
        }
        while (busy);

        isCheckMove = --turnsRunning > 0;
        useSkillByBuyBubble();
        if (!isIceRepeat)
            RemoveController.Instance?.GuaChuansongdaiMove();
        OfferShotsIfOut();
    }

    /// <summary>Once a turn: changing bubbles take a new colour, doors swing, and shots of a vanished colour are dealt again.</summary>
    public void ChangeRandom(bool opendoor)
    {
        GetBubbleShow();
        foreach (var bubble in BubblesIn(HexGrid.CellsOfRows(0, LowestRow)))
        {
            if (bubble.Kind.Attribute == BubbleAttribute.Recolouring && !bubble.isCheck)
                bubble.ChangeToRandom();
            if (opendoor && bubble.SubMenObj is not null)
                bubble.SubDoor(false, false);
            bubble.tianchongRandom();
        }

        GetBubbleShow();
        foreach (var shot in WaitingShots())
        {
            if (!gameBubbleShow.Exists(colour => colour.key == shot.Kind.Key))
                shot.ReadyBubbleChange();
        }
    }

    public void SetBubbleCheck() => GridBubbles().ForEach(bubble => bubble.isCheck = false);

    /// <summary>While a shot is in the air or a turn is running, the offer is left to the end of that turn.</summary>
    private void OfferShotsIfOut()
    {
        if (Level.iBubbleCount <= 0 && !IsShotInFlight && !isCheckMove && GameUI.action is { } hud)
            hud.Run(hud.OpenBuyBubbleUI());
    }
}
