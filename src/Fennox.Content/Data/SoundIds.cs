/*
 * Names the sounds as constants, so that the components that play them and SoundTable, which maps
 * them to clips, use the same strings. An id added here plays nothing of its own until SoundTable
 * has an entry for it.
 */
namespace Fennox.Content.Data;

/// <summary>The ids by which components ask for one-shot sounds.</summary>
public static class SoundIds
{
    public const string Click = "click";
    public const string Pop = "pop";
    public const string Refuse = "refuse";
    public const string WhooshIn = "whoosh-in";
    public const string WhooshOut = "whoosh-out";
    public const string Coin = "coin";
    /// <summary>
    /// Plays the same clip as Coin, but at a steady pitch, hence the separate id.
    /// </summary>
    public const string Receive = "receive";
    public const string Purchase = "purchase";
    public const string Claim = "claim";
    public const string Star = "star";
    public const string Notice = "notice";
    public const string Speech = "speech";
    public const string Unlock = "unlock";
    public const string Fanfare = "fanfare";
    public const string Pick = "pick";
    public const string Drop = "drop";
    public const string Suck = "suck";
    public const string Chop = "chop";
    public const string Fell = "fell";
    public const string Crumble = "crumble";
    public const string Thud = "thud";
    public const string Horn = "horn";
}
