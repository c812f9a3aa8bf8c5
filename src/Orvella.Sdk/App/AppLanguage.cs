namespace Orvella.Shell;

/// <summary>The languages that the app can be set to. The numbers are kept in the preferences.</summary>
public enum AppLanguage
{
    English = 10,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    Finnish,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Turkish,
    Unknown = 43,
}
