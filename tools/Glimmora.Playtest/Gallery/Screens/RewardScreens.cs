namespace Glimmora.Playtesting;

internal static class RewardScreens
{
    /// <summary>Items pop up over the map one after another, then fly into their counters; in a level they only pop.</summary>
    [Shows("RewardFlyIn")]
    private static void FlyIn(Studio studio)
    {
        var game = studio.OnMap();
        BaseUIAnimation.action.ShowProp(Reward.ParseList("2|500F3|20F4|1F10|2"));
        game.Wait(1.9f);
        studio.Shot("popping");
        game.Wait(0.45f);
        studio.Shot("flying");

        game = studio.OnMap();
        BaseUIAnimation.action.ShowProp(Reward.ParseList("2|1000F3|50F4|1F5|1F6|1F201|7"));
        game.Wait(3.2f);
        studio.Shot("six");

        game = studio.OnMap();
        BaseUIAnimation.action.ShowProp([new Reward(1002, 1)]);
        game.Wait(1.2f);
        studio.Shot("coin-rain");

        game = studio.InLevel(12);
        BaseUIAnimation.action.ShowProp(Reward.ParseList("4|1F5|1"));
        game.Wait(1.4f);
        studio.Shot("in-level");
    }
}
