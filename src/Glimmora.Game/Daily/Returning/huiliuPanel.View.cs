/*
 * Builds the returning player's dialog: a welcome row, then a row for each of ReturnTask.All with
 * its gift, icon, progress bar and label. DressClaim puts a button and a check mark on the same
 * spot, and the pairs go into gifts, where ShowTaken later shows one and hides the other. The task
 * labels stay empty until InitUI writes them.
 */
namespace Glimmora.Game.Daily;

public sealed partial class huiliuPanel
{
    private static readonly string[] TaskIcons = [Icons.Side.LoginStreak, Icons.Trophy, Icons.BucketFill];

    /// <summary>The welcome gift, then one for each task.</summary>
    private (Button Button, Image TakenMark)[] gifts = [];

    [Template("Panels/huiliuPanel")]
    private static Node Build() => Create<huiliuPanel>();

    protected override void Dress(Node root)
    {
        var bg = root.Dialog("bg", 670, 1100).At(0, -40);
        bg.Picture("Image (1)", "Gifts/homecoming").At(0, 340);
        bg.Ribbon("TitleBg", "欢迎回来");
        bg.CloseButton().ToFront();

        var list = bg["Image"];
        var welcome = list.Row("welcome", 580, 150, RowLook.Highlight).At(0, 130).ToBack();
        welcome.Text("caption", "好久不见，这是给你的见面礼！", TextStyles.Accent.Sized(24)).At(-72, 50);
        welcome.Rewards("items", 380, 92).At(-72, -16).Show(ReturnTask.WelcomeGift);
        // Index 0 is the welcome and index n is task n, while control names run one ahead: task 1
        // has S_Button2 and ok2.
        gifts = [DressClaim(list, 1, welcome.Y), .. ReturnTask.All.Select(task => DressTask(list, task))];
    }

    private static (Button, Image) DressTask(Node list, ReturnTask task)
    {
        var row = list.Row("task" + task.Number, 580, 172).At(0, 142 - 182 * task.Number).ToBack();
        row.Rewards("items", 390, 88).At(-82, -26).Show(task.Gift);
        row.Icon("icon", TaskIcons[task.Number - 1], 54).At(-242, 50);
        // The cast keeps the fraction, so 9 of 15 levels fill 0.6, and Math.Min caps a count
        // beyond the goal.
        row.Progress("progress", 320, 28).At(-46, 50).Value = task.IsTaken ? 1 : Math.Min(1, (float)task.Progress() / task.Goal);
        list.Text("titletext" + task.Number, "", TextStyles.Body.Sized(24), 150, 70).At(202, row.Y + 40);
        return DressClaim(list, task.Number + 1, row.Y - 34);
    }

    private static (Button, Image) DressClaim(Node list, int gift, float y) =>
        (list.Button("S_Button" + gift, Tone.Go, "领取", 146, 66).At(202, y), list.Icon("ok" + gift, Icons.Check, 64).At(202, y));
}
