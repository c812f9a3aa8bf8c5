namespace Orvella.Statics;

/// <summary>One row of the schedule of interstitials shown at changing intervals.</summary>
public sealed class DISWPData : Data
{
    public int count;
    public int day;
    public int group;
    public int interval;
    public int number_of_popup_shown;
    public int order;
    public int reward_amount;
}
