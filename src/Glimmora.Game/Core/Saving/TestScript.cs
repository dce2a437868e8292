namespace Glimmora.Game.Core;

/// <summary>The save store, by full key. Game code goes through <see cref="Save"/>, which adds the key prefix.</summary>
public sealed class TestScript : Singleton<TestScript>
{
    public int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Prefs.GetFloat(key, fallback);

    public string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public void SetString(string key, string value) => Prefs.SetString(key, value);
}
