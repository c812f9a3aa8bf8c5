using Fennox.Economy;
using Fennox.Engine.Cameras;
using Fennox.Engine.Rendering;
using Fennox.Engine.Scenes;
using Fennox.Framework;
using VelmorGames.InGameRewards;

namespace Fennox.Forest;

/// <summary>One kind of tree or rock, and what its logs look like and sell for in each state.</summary>
public sealed class ChoppableResourceType : DataAsset
{
    [Authored]
    internal int _xpAmount;

    [Authored]
    public Sprite Icon { get; set; } = null!;

    /// <summary>The key by which saved trees and logs refer to the type.</summary>
    [Authored]
    public string Id { get; set; } = "";

    /// <summary>The size of a loose log.</summary>
    [Authored]
    public float Scale { get; set; } = 1f;

    /// <summary>The sound of dropping logs; empty for none.</summary>
    [Authored]
    public string AudioToPlay { get; set; } = "";

    /// <summary>The one physics layer of its trees, which decides the tool that can hit them.</summary>
    [Authored]
    public LayerMask Layer { get; set; }

    [Authored]
    public ChoppableType ChoppableType { get; set; }

    [Authored]
    public IntStatAsset Health { get; set; } = null!;

    /// <summary>Its entries in the discovery book.</summary>
    [Authored]
    public ChoppableResourceDataSO Data { get; set; } = null!;

    /// <summary>One model for each <see cref="ChoppableResourceState"/>, by its number.</summary>
    [Authored]
    public ModelsNames[] Models { get; set; } = [];

    [Authored]
    public bool CanIncreaseXp { get; set; }

    /// <summary>The model of a state, or an empty one when the type has none for it.</summary>
    public ModelsNames GetModelData(int stateIndex) =>
        stateIndex >= 0 && stateIndex < Models.Length ? Models[stateIndex] : ModelsNames.Empty;

    public string GetStateName(int stateIndex) => GetModelData(stateIndex).Name;

    /// <summary>What a truck pays for the piece of that name; 0 for an unknown name.</summary>
    public int GetPrice(string name) => Array.Find(Models, model => model.Name == name)?.Price ?? 0;

    /// <summary>Gives the experience of one felled tree, flying from the tractor to the experience bar.</summary>
    public void IncreaseXP()
    {
        if (!CanIncreaseXp)
        {
            return;
        }

        var screenPoint = Camera.Main?.WorldToScreen(ForestManager.Tractor.Transform.Position) ?? default;

        XPManager.AddXp(_xpAmount, publishOnRewardEventsChannel: false);
        RewardEventsChannel.RaiseResourceRewardReceivedEvent(
            new(XPManager.XpResource, _xpAmount, screenPoint)
        );
    }

    /// <summary>The piece that a log is in one state.</summary>
    /// <param name="Mesh">Its shape.</param>
    /// <param name="Materials">Its surfaces.</param>
    /// <param name="Name">Its name, which is also the key of its price.</param>
    /// <param name="Height">The room it takes in a stack; 0 stands for the usual height.</param>
    public sealed record ModelsNames(Mesh? Mesh, Material[] Materials, string Name, float Height)
    {
        public static ModelsNames Empty { get; } = new(null, [], "", 0f) { Price = 0 };

        public int Price { get; init; } = 20;
    }
}
