/*
 * Draws the flower's water, fertiliser and health as three captioned bars with a number each, plus
 * a chip for doubled growth. Build lays them out with blank numbers, and Refresh copies the
 * current state of Nutrient, Garden and UserManager into them. Nothing here follows changes by
 * itself, so Refresh has to be called after each one.
 */
namespace Glimmora.Game.Map;

/// <summary>Three bars under the pot: how full of water and fertiliser the flower is, with the stock of each, and its health.</summary>
public sealed class FlowerGauges : Component
{
    private const float Pitch = 212;

    private Gauge water = null!, fertiliser = null!, health = null!;
    private Node ShuiImg1_Double = null!;

    public static FlowerGauges Build(Node parent)
    {
        var board = parent.Dialog("HuaState", 700, 156);
        var gauges = board.Add<FlowerGauges>();
        gauges.water = Gauge.Add(board.Group("water").At(-Pitch, 0), Icons.Water, "水份", Tone.Video);
        gauges.fertiliser = Gauge.Add(board.Group("fertiliser"), Icons.Fertiliser, "养份", Tone.Buy);
        gauges.health = Gauge.Add(board.Group("health").At(Pitch, 0), "Garden/health", "健康", Tone.Go);
        gauges.ShuiImg1_Double = board.Chip(nameof(ShuiImg1_Double), "双倍成长中", 170, ChipLook.Gold).At(-236, 84).Node;
        return gauges;
    }

    public void Refresh()
    {
        water.Show(Nutrient.Water.Stock, Nutrient.Water.Fill);
        fertiliser.Show(Nutrient.Fertiliser.Stock, Nutrient.Fertiliser.Fill);
        // Health is a whole number, so without the cast the division would give 0 for anything
        // below the flower's full value; 40 of 100 gives 0.4.
        health.Show(Garden.Health, (float)Garden.Health / Garden.Flower.Int("ijiankang"));
        ShuiImg1_Double.Show(UserManager.Instance.ResFeiliaoDouble());
    }

    private sealed record Gauge(Label Amount, ProgressBar Bar)
    {
        public static Gauge Add(Node place, string icon, string caption, Tone tone)
        {
            place.Icon("icon", icon, 56).At(-66, 20);
            place.Text("caption", caption, TextStyles.Small.Sized(24)).At(-6, 18);
            var amount = place.Text("amount", "", TextStyles.Heading.Sized(30), 72, 44).At(60, 19);
            return new Gauge(amount, place.Progress("bar", 190, 32, tone: tone).At(0, -26));
        }

        /// <summary>
        /// The number is shown as it is, while the bar is held between 0 and 1, so a fill of 1.2
        /// shows as a full bar.
        /// </summary>
        public void Show(int amount, float fill) => (Amount.Text, Bar.Value) = ($"{amount}", Math.Clamp(fill, 0, 1));
    }
}
