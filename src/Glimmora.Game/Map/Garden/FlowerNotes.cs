/*
 * Fills a card with the flower's nutrient levels, absorption rate, estimated waiting time and a
 * picture of its next stage. Build makes the frame, and each call of Describe works the values out
 * anew from Garden and Nutrient and shows the card.
 */
namespace Glimmora.Game.Map;

/// <summary>The card that shows while the flower is held: where it stands, and what its next stage takes.</summary>
public sealed class FlowerNotes : Component
{
    private const int LeastMinutes = 20;

    public static FlowerNotes Build(Node parent)
    {
        var card = parent.Card("ShowHuaRemarkObj", 620, 300, gold: true);
        card.Stage("next", 200, 250).At(-186, 0).Text("caption", "下一阶段", TextStyles.Light.Sized(24)).At(0, -98);
        return card.Add<FlowerNotes>();
    }

    public void Describe()
    {
        int rate = Garden.ichengzhang * (UserManager.Instance.ResFeiliaoDouble() ? 2 : 1);
        // The smaller of the two remaining needs sets the time. Multiplying before the
        // whole-number division keeps precision: 30 units at 4 per 600 seconds take 30 * 600 / 4 =
        // 4500 seconds, or 75 minutes.
        int seconds = Nutrient.Both.Min(nutrient => nutrient.ToNextStage) * Garden.iCutTIme / rate;
        (string Icon, string Text)[] lines =
        [
            (Icons.Water, $"水份 {Nutrient.Water.Level}，还需 {Nutrient.Water.ToNextStage}"),
            (Icons.Fertiliser, $"养份 {Nutrient.Fertiliser.Level}，还需 {Nutrient.Fertiliser.ToNextStage}"),
            ("Garden/health", $"每{Garden.iCutTIme / Dates.SecondsPerMinute}分钟吸收 {rate}"),
            (Icons.Clock, $"预计还要 {Math.Max(LeastMinutes, seconds / Dates.SecondsPerMinute)}分钟"),
        ];

        // Stage counts from 0 but names and pictures count from 1, so at Stage 0 the title says
        // stage 1 and the picture is number 2.
        Node.Show()["next"].Picture("picture", $"Img/hua/{Garden.FlowerId}_{Garden.Stage + 2}").At(0, 22);
        Node.Text("HuaNameText", $"{Garden.Flower["name"]} · 第{Garden.Stage + 1}阶段", TextStyles.Heading.Sized(32), 350, 48).At(106, 104);
        foreach (var (index, (icon, text)) in lines.Index())
        {
            var line = Node.Group($"line{index}").At(0, 48 - index * 50);
            line.Icon("icon", icon, 42).At(-42, 0);
            line.Text("text", text, TextStyles.Body.Sized(26).Left(), 290, 40).At(138, 0);
        }
    }
}
