/*
 * Keeps one tile's state and derives it from the default state, the saved purchases and the unlock
 * expression. TileDatabase loads its save first and then calls OnInitialize, which resolves the
 * state and lets a locked tile listen for purchases of the tiles it names. Buy sets the state and
 * reports to the database, which has the waiting tiles resolve again. Every change goes through
 * the State setter, which shows or hides the tile and raises StateChanged.
 */
using System.Collections;
using BooleanExpressionParser;
using Fennox.Engine.Animation;
using Fennox.Engine.Routines;
using Fennox.Engine.Scenes;
using Fennox.Framework;

namespace VelmorGames.TileSystem;

/// <summary>A piece of a map that goes on sale when a condition over other tiles holds, and appears once bought.</summary>
public sealed class Tile : Component
{
    public const string ANIMATOR_HEX_UNLOCK = "Unlock";

    [Authored]
    internal string _code = "";

    /// <summary>The tile's name in saves and in other tiles' expressions.</summary>
    [Authored]
    internal string _id = "";

    /// <summary>Such as "a and (b or c)", where an id is true once its tile is bought.</summary>
    [Authored]
    internal string _unlockExpression = "";

    [Authored]
    internal TileState _defaultState;

    [Authored]
    internal SceneObject _tileObject = null!;

    [Authored]
    internal Transform _visualObject = null!;

    [Authored]
    internal Animator _tileAnimator = null!;

    [Authored]
    internal float _delayBetweenAnimationAndResourceAppear = 0.4f;

    [Authored]
    internal float _tileAnimationDelay = 1f;

    private TileDatabase _tileDatabase = null!;
    private TileState _state;
    /// <summary>
    /// Parsed at first use and then kept; stays null for a tile without an expression.
    /// </summary>
    private Ast? _ast;
    /// <summary>
    /// False while the first state is resolved, so that tiles found bought at load are not
    /// announced as new purchases.
    /// </summary>
    private bool _initialized;

    public event Action? StateChanged;
    public event Action? AnimationBegan;
    public event Action? AnimationCompleted;

    public string Code => _code;

    public string Id => _id;

    public TileState DefaultState => _defaultState;

    public bool BoughtByDefault => _defaultState == TileState.Bought;

    public bool UnlockedByDefault => _defaultState == TileState.Unlocked;

    public bool IsBought => _state == TileState.Bought;

    public Transform VisualObject => _visualObject;

    public Vector3 CenterPosition => Transform.Position;

    /// <summary>The parsed unlock expression, if the tile has one.</summary>
    public Ast? Ast => _ast ??= CreateAst();

    public TileState State
    {
        get => _state;
        set
        {
            // There is no check for an equal value: a locked tile that is resolved and stays
            // locked raises StateChanged again.
            _state = value;
            ApplyState();

            if (IsBought && _initialized)
            {
                TileManager.RaiseTileBoughtEvent(this);
            }
        }
    }

    public void OnInitialize(TileDatabase tileDatabase)
    {
        _tileDatabase = tileDatabase;
        OnResolveState();
        _initialized = true;

        if (_state == TileState.Locked)
        {
            SubscrubeToTileBoughtChanges();
        }
    }

    public void OnResolveState()
    {
        State = Resolve();

        // Having left Locked, the tile needs no more news. With "a and b", buying a leaves it
        // locked and listening; buying b unlocks it and ends the listening.
        if (_state != TileState.Locked && _state != _defaultState)
        {
            UnsubscribeToTileBoughtChanges();
        }
    }

    public void Buy()
    {
        // Listeners to the state run before the database has marked and saved the purchase, so
        // they should ask IsBought and not TilesBought.
        State = TileState.Bought;
        _tileDatabase.SetTileBought(this);
    }

    public Ast? CreateAst()
    {
        if (string.IsNullOrWhiteSpace(_unlockExpression))
        {
            return null;
        }

        var input = new ExpressionWrapper(_unlockExpression);
        // The parser builds the tree from postfix order: "a and (b or c)" becomes a b c or and.
        return Parser.GrowAst(
            Parser.InfixToPostfix(Tokeniser.Tokenise(input.Expression)),
            input.VariableOrder
        );
    }

    public void SubscrubeToTileBoughtChanges() =>
        _tileDatabase.SubscribeToTileBoughtChanges(Ast?.Variables ?? [], this);

    public void UnsubscribeToTileBoughtChanges() =>
        _tileDatabase.UnsubscribeToTileBoughtChanges(Ast?.Variables ?? [], this);

    protected override void OnStart()
    {
        // A tile bought on an earlier visit simply stands there.
        if (IsBought)
        {
            _tileAnimator.Enabled = false;
        }
    }

    private TileState Resolve()
    {
        // A purchase outranks the expression, so a bought tile stays bought even if its condition
        // no longer holds.
        if (BoughtByDefault || _tileDatabase.TilesBought.GetValueOrDefault(_id))
        {
            return TileState.Bought;
        }

        return UnlockedByDefault || IsConditionMet() ? TileState.Unlocked : TileState.Locked;
    }

    private bool IsConditionMet()
    {
        if (Ast is not { } condition)
        {
            // Without an expression, just the default state or a saved purchase can lift the tile
            // out of Locked.
            return false;
        }

        var bought = _tileDatabase.TilesBought;
        // The database enters all its tiles, bought or not, before it initializes them, so a
        // missing key means an id it does not know. Such a tile stays locked instead of being
        // evaluated with a gap.
        if (condition.Variables.Find(id => !bought.ContainsKey(id)) is { } unknown)
        {
            VelmorLogger.LogError($"Tile \"{_id}\" depends on the unknown tile \"{unknown}\".", this);
            return false;
        }

        return condition.Root.Evaluate(bought);
    }

    private void ApplyState()
    {
        _tileObject.SetActive(IsBought);
        if (IsBought)
        {
            // Also runs for tiles found bought at load, so both animation events come then too.
            // With the default delays, AnimationCompleted follows 1.4 s after the state was set.
            StartRoutine(Appear());
        }

        StateChanged?.Invoke();
    }

    private IEnumerator Appear()
    {
        AnimationBegan?.Invoke();

        yield return Wait.Seconds(_tileAnimationDelay);
        _tileAnimator.SetBool(ANIMATOR_HEX_UNLOCK, true);

        yield return Wait.Seconds(_delayBetweenAnimationAndResourceAppear);
        HapticsManager.LightImpactHaptic();
        AnimationCompleted?.Invoke();
    }
}
