/*
 * Shows and hides a waiting wheel. AddTo builds a spinner with its wheel hidden, and ShowObj shows
 * the wheel until HideObj is called or 60 seconds pass. Each subclass publishes its latest
 * instance in a static action of its own, through which callers reach it.
 */
namespace Glimmora.Game.Shop;

/// <summary>A spinning wheel for a screen that waits for the store by itself. It gives up after a minute.</summary>
public abstract class PaySpinner : Component
{
    private const float DegreesPerSecond = 150;
    private const float PatienceSeconds = 60;

    private Node obj = null!;

    public static Image AddWheel(Node parent, string name) =>
        parent.Picture(name, "Shop/wait-wheel").With(wheel => wheel.Node.Add<Spinner>().DegreesPerSecond = -DegreesPerSecond);

    public static T AddTo<T>(Node parent) where T : PaySpinner, new()
    {
        var spinner = parent.AddChild(typeof(T).Name).Add<T>();
        spinner.obj = AddWheel(spinner.Node, "loading").Hide().Node;
        return spinner;
    }

    public void ShowObj()
    {
        obj.Show();
        After(PatienceSeconds, HideObj);
    }

    public void HideObj() => obj.Hide();
}

public sealed class PayLoading : PaySpinner
{
    public static PayLoading? action { get => field.OrNull(); private set; }

    protected override void OnCreate() => action = this;
}

/// <summary>
/// A type of its own, so that its action does not replace that of PayLoading.
/// </summary>
public sealed class PayLoading1 : PaySpinner
{
    public static PayLoading1? action { get => field.OrNull(); private set; }

    protected override void OnCreate() => action = this;
}
