namespace Glimmora.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Shows a page of the map, counted from 0, at once and without the HUD's cover.</summary>
    public Playtest ShowMapPage(int index)
    {
        MapManagerUI.action!.GoMap(index, init: true);
        Map1._map1!.GoMap(index);
        BtnManager.action!.GoMap(index);
        return this;
    }
}
