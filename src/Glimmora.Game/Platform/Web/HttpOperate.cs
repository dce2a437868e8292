using System.Reflection;

namespace Glimmora.Game.Platform;

/// <summary>A GET request and who waits for it. The values of a request's public fields are added to its address.</summary>
/// <typeparam name="S">The reply's record.</typeparam>
public abstract class HttpOperate<S> where S : class
{
    private Action<S>? callBack;
    private Action<string>? httpErrorHandle;

    public abstract string URL { get; }

    public void SetRecieveHandle(Action<S> callback) => callBack += callback;

    public void SetHttpErrorHandle(Action<string> callback) => httpErrorHandle += callback;

    public void DataRecieved(S data) => callBack?.Invoke(data);

    public void HttpErrorReceived(string eMsg) => httpErrorHandle?.Invoke(eMsg);

    internal string generateParamString()
    {
        var fields = GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        return fields.Length == 0 ? "" : "/" + string.Join('&', fields.Select(field => field.GetValue(this)));
    }
}
