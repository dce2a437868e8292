namespace Glimmora.Game.Platform;

// TODO: stand-ins until the platform bridge is built.
public partial class FireBase
{
    public bool bDownloadFacebookData;
}
