/*
 * Turns a number into glyph indices and lays them out in a row built by OnStart. Each PrintText
 * call goes through TryBeginRow, which hands back the old glyphs, then pushes the digits from the
 * right onto _indexStack. FillRow adds the sign and pops the stack from left to right, taking a
 * glyph for each index. _list records the glyphs on show so that HideText can return them.
 */
using System.Diagnostics.CodeAnalysis;
using Fennox.Engine.Diagnostics;
using Fennox.Engine.Maths;
using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;
using Orvella.Toolkit;

namespace Orvella.UI;

/// <summary>Shows a number as a row of pooled glyphs. It can print from its first frame on.</summary>
public sealed partial class PrintImageText : BehaviourBase
{
    private static readonly Vector2 RowSize = new(1000f, 200f);

    [Authored]
    internal ImageTextTheme _theme;

    [Authored]
    internal bool _needComma;

    [Authored]
    internal bool _needSign;

    [Authored]
    internal bool _usingImageTextSettingFontSize;

    [Authored]
    internal Vector2 _fontSize;

    [Authored]
    internal float _spacing;

    [Authored]
    internal Insets _paddingOffset;

    [Authored]
    internal Alignment _align = Alignment.Center;

    private readonly Stack<int> _indexStack = new();
    private readonly List<ImageTextModuleOnCanvas> _list = [];
    /// <summary>
    /// Null before OnStart has succeeded and after Release, which is how TryBeginRow knows that it
    /// cannot print.
    /// </summary>
    private RowLayout? _row;
    private OpacityGroup? _canvasGroup;

    public void PrintText(int damage)
    {
        if (TryBeginRow(out var row))
        {
            // Widened to long because Math.Abs throws for int.MinValue; here it gives 2147483648.
            _indexStack.PushWhole((ulong)Math.Abs((long)damage), _needComma);
            FillRow(row, isNegative: damage < 0);
        }
    }

    /// <summary>Prints two places after the period.</summary>
    public void PrintText(float damage)
    {
        if (TryBeginRow(out var row))
        {
            // With commas, 1234.5 is pushed as 0, 5, period, 4, 3, 2, comma, 1 and so reads
            // 1,234.50. A fraction that rounds up to 100 hundredths carries over: 1.999 reads
            // 2.00.
            _indexStack.PushFractional(damage, _needComma);
            FillRow(row, isNegative: damage < 0f);
        }
    }

    public void HideText()
    {
        _list.ForEach(glyph => glyph.ReturnToPool());
        _list.Clear();
    }

    /// <summary>
    /// Acts on the whole row, so later prints keep it, whereas ChangeColor reaches only the glyphs
    /// now on show.
    /// </summary>
    public void ChangeAlpha(float alpha) => _canvasGroup?.Alpha = alpha;

    /// <summary>Colours the glyphs on show, which keep the colour when they go back to their pools.</summary>
    public void ChangeColor(Color color) => _list.ForEach(glyph => glyph.SetColor(color));

    public Vector2 GetFontSize(int index) =>
        _usingImageTextSettingFontSize
            ? ImageTextSetting.DataOf(_theme)?.GetProperSize(index) ?? ImageMetaData.UsualSize
            : _fontSize;

    /// <summary>Ends the printer's use. Shared glyphs on show are not handed back, but end with the row.</summary>
    public void Release()
    {
        _innerPools?.Release();
        _innerPools = null;
        _list.Clear();
        // Without a row later prints stop in TryBeginRow, rather than turning to the shared pools
        // now that _innerPools is null.
        _row = null;
        _canvasGroup = null;
    }

    protected override void OnStart()
    {
        if (GetInParent<Canvas>() is null)
        {
            Log.Error("There is No Parent Canvas, please do canvas setting.");
            return;
        }

        var row = SceneObject.UiChild("Parent");
        row.Rect.SizeDelta = RowSize;
        _row = row.Add(new RowLayout { Padding = _paddingOffset, StretchesChildren = false });
        _canvasGroup = row.Add(new OpacityGroup { Interactable = false, BlocksPointer = false });
        _innerPools = ImageTextSetting.SetInnerObjectPool ? InitTables() : null;
    }

    protected override void OnDestroy() => Release();

    private bool TryBeginRow([NotNullWhen(true)] out RowLayout? row)
    {
        row = _row;
        if (row is null || _theme == ImageTextTheme.None)
        {
            Log.Error(row is null ? "no init complete" : "Please, Set 'Image Text Theme'");
            return false;
        }

        // The old glyphs go back first, so the pools can lend them again for this print.
        HideText();
        // Alignment and spacing are read at each print, but the padding only in OnStart.
        row.Alignment = _align;
        row.Spacing = _spacing;
        return true;
    }

    private void FillRow(RowLayout row, bool isNegative)
    {
        if (_needSign)
        {
            // Pushed last, so popped first. Without _needSign a negative number shows only its
            // magnitude.
            _indexStack.Push((int)(isNegative ? CharacterType.Minus : CharacterType.Plus));
        }

        // Runs until the stack is empty, which the next print relies on. An index without a glyph
        // is skipped and the rest still print.
        while (_indexStack.TryPop(out var index))
        {
            if (TakeGlyph(index, row.Transform) is { } glyph)
            {
                glyph.SetImageSize(GetFontSize(index));
                _list.Add(glyph);
            }
        }
    }
}
