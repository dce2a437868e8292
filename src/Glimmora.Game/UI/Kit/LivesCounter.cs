namespace Glimmora.Game.Ui;

/// <summary>Keeps a <see cref="Kit.Counter"/> showing the lives: their units on its heart, and the time to the next or of endless lives.</summary>
public sealed class LivesCounter : Component
{
    public void Refresh()
    {
        int endless = UserManager.Instance.getLoveInfinite();
        int iRtime = endless > 0 ? 0 : LevelManager.Instance.RefillLove();
        Node.Require<Plate>().Text = endless > 0 ? Countdown.Clock(endless) : iRtime > 0 ? Countdown.MinutesSeconds(iRtime) : Localised.Text("LoveFull");
        Node["icon"].Require<Image>().Load(endless > 0 ? Icons.EndlessLife : Icons.Life)
            .Text("LoveText", $"{LevelManager.Lives}", TextStyles.Outlined(28, Palette.DeepBerry), 60, 40).At(0, 3).Show(endless <= 0);
    }

    protected override void OnStart()
    {
        Refresh();
        Every(1, Refresh);
    }
}
