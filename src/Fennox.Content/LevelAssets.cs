using Fennox.Content.Data;
using Fennox.Content.Scenes;

namespace Fennox.Content;

/// <summary>One level's own data assets, made when first needed and kept between visits.</summary>
public sealed class LevelAssets(GameAssets assets, LevelPlan plan)
{
    public LevelPlan Plan => plan;

    public Timber Timber => field ??= new Timber(assets, plan);

    /// <summary>The buildings of this level's area of the meta map. They stand and earn in every level.</summary>
    public Venture[] Ventures =>
        field ??= [
            .. TownTable
                .BuildingsOf(plan.Number)
                .Select((kind, place) => new Venture(assets, plan, kind, place)),
        ];

    public SideQuests SideQuests => field ??= new SideQuests(assets, this);

    public Upgrades Upgrades => field ??= new Upgrades(assets, plan);
}
