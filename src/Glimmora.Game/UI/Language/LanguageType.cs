namespace Glimmora.Game.Ui;

/// <summary>A member's name is its column in the text tables, the suffix of its style table, and what is saved.</summary>
public enum LanguageType
{
    Simplified_Chinese,
    English,
    Simplified_French,
    Simplified_German,
    Simplified_Japanese,
    Simplified_Korean,
    Simplified_Spanish,
    Simplified_Portuguese,
    Simplified_Russian,
    Simplified_Thai,
}
