namespace Glimmora.Game.Events;

// TODO: stand-in until the spring festival is built.
public partial class CHunJie2020Panel
{
    public void CallBackOnSubmint() { }
}
