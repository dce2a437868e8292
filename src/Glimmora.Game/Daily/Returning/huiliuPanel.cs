/*
 * Shows which of the returning player's gifts are taken and passes button presses to ReturnTask,
 * which does the checking and granting. InitUI sets the rows from the saved state; after that, a
 * press changes the display only when ReturnTask reports that a gift was given. Button 1 is the
 * welcome, and buttons 2 to 4 are tasks 1 to 3.
 */
namespace Glimmora.Game.Daily;

/// <summary>Huiliu, flowing back: the welcome gift and the tasks of a returning player.</summary>
public sealed partial class huiliuPanel : huiliuPanelBase
{
    public static huiliuPanel? panel { get => field.OrNull(); private set; }

    public override void InitUI()
    {
        panel = this;
        ShowTaken(0, ReturnTask.IsWelcomeTaken);
        foreach (var (task, line) in ReturnTask.All.Zip([detail.titletext1_Text, detail.titletext2_Text, detail.titletext3_Text]))
        {
            line.Text = task.Line;
            gifts[task.Number].Button.Interactable = task.IsMet;
            ShowTaken(task.Number, task.IsTaken);
        }
    }

    public override void OnS_Button1()
    {
        if (ReturnTask.TakeWelcome())
            ShowTaken(0, true);
    }

    public override void OnS_Button2() => Take(ReturnTask.All[0]);

    public override void OnS_Button3() => Take(ReturnTask.All[1]);

    public override void OnS_Button4() => Take(ReturnTask.All[2]);

    private void Take(ReturnTask task)
    {
        if (!task.Take())
            return;

        ShowTaken(task.Number, true);
        // Taking the last task's gift ends the return, after which TakeWelcome refuses, so the
        // welcome button is switched off too.
        gifts[0].Button.Interactable = ReturnTask.IsReturning;
        ClickBtnFun.huiliu?.reshuiliu();
    }

    private void ShowTaken(int gift, bool isTaken)
    {
        gifts[gift].Button.Show(!isTaken);
        gifts[gift].TakenMark.Show(isTaken);
    }
}
