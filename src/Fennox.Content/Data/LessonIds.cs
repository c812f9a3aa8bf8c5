/*
 * Names the sixteen lessons by fixed strings and lists them all in All, in the order of their
 * declaration and as a new array at each read; a constant added here does not join that list by
 * itself, so it needs an entry there as well.
 */
namespace Fennox.Content.Data;

/// <summary>The tutorial's lessons. These are keys in each level's save: never change one.</summary>
public static class LessonIds
{
    public const string Opening = "opening";
    public const string Sawmill = "sawmill";
    public const string Goods = "goods";
    public const string NewLine = "new-line";
    public const string Quarry = "quarry";
    public const string Drill = "drill";
    public const string Hiring = "hiring";
    public const string Empire = "empire";
    public const string Map = "map";
    public const string DailyQuests = "daily-quests";
    public const string Skills = "skills";
    public const string Pass = "pass";
    public const string Wardrobe = "wardrobe";
    public const string Shop = "shop";
    public const string Tour = "tour";
    public const string Arrival = "arrival";

    // csharpier-ignore
    public static string[] All =>
    [
        Opening, Sawmill, Goods, NewLine, Quarry, Drill, Hiring, Empire,
        Map, DailyQuests, Skills, Pass, Wardrobe, Shop, Tour, Arrival,
    ];
}
