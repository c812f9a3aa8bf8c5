using Fennox.Content.Data;
using Fennox.Content.Scenes;

namespace Fennox.Content;

/// <summary>One level's own data assets, made when first needed and kept between visits.</summary>
public sealed class LevelAssets(GameAssets assets, LevelPlan plan)
{
    public LevelPlan Plan => plan;

    public Timber Timber => field ??= new Timber(assets, plan);

    public Upgrades Upgrades => field ??= new Upgrades(assets, plan);
}
