namespace Orvella.Statics;

/// <summary>One row of a static sheet; its public fields are filled from the columns of the same names.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once after the fields have been filled.</summary>
    public virtual void ParseJson() { }
}
