/*
 * Builds the loading screen as a canvas whose backdrop starts hidden and parents all the artwork,
 * then hands that backdrop to the component on the canvas.
 */
namespace Glimmora.Game.Core;

public sealed partial class LoadingSceneUI
{
    private const float BubblePitch = 76;

    public static void Build(Node scene)
    {
        var canvas = scene.AddCanvas(nameof(LoadingSceneUI), SortOrders.Loading);
        var cover = canvas.AddImage("LoginObj", "Login/loading_backdrop").Hide().Node;
        cover.AddFireflies(count: 10);
        cover.AddImage("Logo", "Login/logo").At(0, 210).Scaled(0.72f);
        cover.AddImage("Elf", "Login/elf").UseNativeOrigin().At(0, 10).Node.Add(new Drift { Reach = new Vector2(0, 10), Seconds = 1.2f });
        foreach (var (index, colour) in TitleArt.BubbleColours.Index())
        {
            // Index 2 sits at the centre, so index 0 lands at x = -152; the phase shifts by 0.15
            // per bubble to keep them from bobbing in step.
            cover.AddImage("Bubble", "Login/bubble_" + colour).At((index - 2) * BubblePitch, -120).Scaled(0.8f)
                .Node.Add(new Drift { Reach = new Vector2(0, 12), Seconds = 0.8f, Phase = -0.15f * index });
        }
        cover.AddLabel("Caption", "Loading...", TextStyles.Light).At(0, -200);
        // LoginObj is assigned only after Add returns, so nothing run during Add can rely on it.
        canvas.Add<LoadingSceneUI>().LoginObj = cover;
    }
}
