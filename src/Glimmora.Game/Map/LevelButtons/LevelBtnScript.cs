namespace Glimmora.Game.Map;

/// <summary>A level's button on the map.</summary>
public sealed partial class LevelBtnScript : Component
{
    private const float EffectSeconds = 3;

    private int istarNb;
    private bool isPinned;

    /// <summary>The level that it stands for.</summary>
    public int iNowBtnSelectLevelIndex { get; private set; } = 1;

    public void SelectLevelIndex(int level)
    {
        iNowBtnSelectLevelIndex = level;
        Node.Name = $"LevelBtn_{level}";
        LevelBtnNumber.Text = engraving.Text = $"{level}";
        engraving.Style = NumberStyle(level, LockedEdge);
        SetRewardState();
    }

    /// <summary>Shows the stars won, and the empty slots beside them. A level without any shows no slots.</summary>
    public void SetBtnState(int stars)
    {
        istarNb = stars;
        foreach (var (index, slot) in starSlots.Index())
            slot.Load(index < stars ? StarSprite : EmptyStarSprite).Show(stars > 0);
    }

    /// <summary>Hides the stars, and lets the ones won spring out one by one before the empty slots return.</summary>
    public void HideStar() => Run(StarsSpringOut());

    public void SetPassLevel()
    {
        BtnObj.Enabled = true;
        BtnObj.Node.Require<Image>().Load(isPinned ? PinnedBtn : PassLevelBtn);
        LevelBtnNumber.Style = NumberStyle(iNowBtnSelectLevelIndex, isPinned ? Palette.DeepBerry : PassedEdge);
    }

    /// <summary>Locks it: the bright number gives way to one cut into the stone.</summary>
    public void HideNumber() => SetOpen(false);

    public void ShowNumber() => SetOpen(true);

    public void Unlocked(bool withPin)
    {
        PlayUnlockEffect(Node).Destroy(EffectSeconds);
        if (withPin)
            Createfx_ui_mapPin();
    }

    /// <summary>Marks it as the level to play next.</summary>
    public void Createfx_ui_mapPin()
    {
        isPinned = true;
        AddBeacon(Node);
        if (BtnObj.Enabled)
            SetPassLevel();
    }

    public void OpenPlayUI()
    {
        SoundController.action?.playNow("ButtonClick");
        if (DataManager.Instance.bGrilMoveing || !BtnManager.bClickBtn)
            return;

        if (iNowBtnSelectLevelIndex > Math.Min(UserManager.PassedLevel + 1, LevelManager.iMaxLevelID))
            return;

        LevelManager.Instance.iNowSelectLevelIndex = iNowBtnSelectLevelIndex;
        if (!LevelOffers.OfferLives(isAfterUnlock: false))
            UI.Instance.OpenPanel(UIPanelType.Play);
    }

    private void SetOpen(bool isOpen)
    {
        BtnObj.Enabled = LevelBtnNumber.Node.Active = isOpen;
        engraving.Show(!isOpen);
    }

    private IEnumerator<Wait> StarsSpringOut()
    {
        foreach (var slot in starSlots)
            slot.Hide();
        yield return Wait.Seconds(0.1f);

        foreach (var (index, slot) in starSlots.Index().Take(istarNb))
        {
            var star = slot.Node.At(0, 0).Scaled(0).Show();
            star.ScaleTo(1, 1.2f, 0.35f).Then(() => star.ScaleTo(StarScale, 0.15f));
            star.MoveTo(StarPlaces[index], 0.35f).Then(() => star.AddParticles("levle_star", StarBurst).Node.Destroy(EffectSeconds));
            yield return Wait.Seconds(0.2f);
        }

        // The slots of the stars not won come back, as a page built afresh shows them.
        if (istarNb == 0)
            yield break;
        foreach (var slot in starSlots.Skip(istarNb))
            slot.Node.Scaled(0).Show().ScaleTo(StarScale, 0.2f);
    }
}
