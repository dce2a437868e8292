/*
 * Checks where the combo banner and the praise texts stand at given moments of their animations.
 * Each test starts an animation on a node of its own, lets game time run and reads position,
 * scale, opacity or whether the node still exists.
 */
namespace Glimmora.Tests;

public sealed class LevelEffectsTests : IDisposable
{
    private readonly Playtest game = Playtest.OnMap(60);
    /// <summary>
    /// Initialisers run in the order written, so the game exists before the sheet is spawned.
    /// </summary>
    private readonly Node sheet = Node.Spawn("sheet").AddCanvas("front", 30_000);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_combo_reported_again_while_its_banner_is_out_does_not_slide_it_twice()
    {
        var banner = sheet.AddChild("combo").Sized(200, 80).At(300, 0).Hide();
        BaseUIAnimation.action.ComboMoveAni(banner);
        game.Wait(0.5f);
        BaseUIAnimation.action.ComboMoveAni(banner);
        // One slide ends at 300 - 242 = 58. The second call at half a second must not move it
        // further.
        Assert.Equal(300 - 242, banner.X, 0.5f);

        game.Wait(1.5f);
        Assert.Equal((300f, false), (banner.X, banner.Active));
        BaseUIAnimation.action.ComboMoveAni(banner);
        Assert.True(banner.Active);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(11, false)]
    [InlineData(3, true)]
    [InlineData(9, true)]
    public void A_praise_of_an_unknown_kind_only_shrinks_and_one_of_a_known_kind_fades_away(int kind, bool goes)
    {
        var praise = sheet.AddLabel("praise", "好棒", new TextStyle { Size = 40 });
        BaseUIAnimation.action.ShowGameText(kind, praise.Node);
        game.Wait(6);
        Assert.Equal(goes, praise.Node.IsDestroyed);
        if (!goes)
            Assert.Equal((0.8f, 1f), (praise.Node.Scale.X, praise.Node.Opacity));
    }

    [Fact]
    public void A_praise_for_a_great_fall_rises_to_just_above_the_middle_as_it_fades()
    {
        var praise = sheet.AddLabel("praise", "好棒", new TextStyle { Size = 40 }).At(0, -176);
        BaseUIAnimation.action.ShowGameText(9, praise.Node);
        // Caught late in the fade: the text has reached its height but is not yet destroyed.
        game.Wait(2.03f);
        Assert.Equal((30f, false), (praise.Node.Y, praise.Node.IsDestroyed));
    }
}
