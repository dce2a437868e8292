/*
 * Asks an unbooted game for one missing thing of each sort, lets it run on for a moment, and then
 * expects an error that names each of them.
 */
namespace Glimmora.Tests;

public sealed class MissingContentTests
{
    [Fact]
    public void What_the_game_asks_for_and_the_store_lacks_is_a_logged_error_and_stalls_nothing()
    {
        using var game = Playtest.Unbooted();
        var stage = Node.Spawn("stage").AddCanvas();
        var sound = Node.Spawn("SoundController").Add<SoundController>();
        var music = Node.Spawn("MusicController").Add<MusicController>();
        DataManager.Instance.LocalStaticLoadDataAudio();
        game.Wait(0.1f);

        Assert.Null(stage.AddImage("icon", "Icons/no-such-icon").Picture);
        stage.AddRig("nobody", "no-such-rig").Play("wave");
        // This rig exists, so only the clip is missing. What follows the clip must still run, or a
        // screen waiting for the animation would never go on.
        var girl = stage.AddRig("girl", "girl");
        bool wentOn = false;
        girl.Play("moonwalk").Then(() => wentOn = true);
        Fx.Attach("no-such-sparkle", stage);
        sound.playNow("no_such_sound");
        music.PlayClip("Audio/no_such_tune");
        // The errors are looked for only after some time has passed, so that requests handled in
        // later frames count as well.
        game.Wait(0.2f);

        Assert.True(wentOn);
        foreach (string missing in (string[])["picture \"Icons/no-such-icon\"", "rig \"no-such-rig\"", "clip \"moonwalk\"", "effect \"no-such-sparkle\"",
            "no_such_sound", "Audio/no_such_tune"])
        {
            game.ExpectError(missing);
        }
    }
}
