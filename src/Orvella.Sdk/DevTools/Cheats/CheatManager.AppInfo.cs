/*
 * Supplies the menu's AppInfo group. The registration methods mirror those for T_Group but pass a
 * fixed group name to the same Add helpers, so callers need no group value of their own.
 * RegisterBuiltInItems adds the product, the version, and a slider and label for the menu's
 * opacity, while EnsureCanvasAlpha gives that slider a stored start value when it has none. Both
 * reach into _cheatView, which must exist before a stored opacity is replayed or the default is
 * set.
 */
using Fennox.Engine;
using Fennox.Engine.Maths;

namespace Orvella.Util.Cheat;

public sealed partial class CheatManager<T_Group>
{
    private const string APP_INFO_NAME = "AppInfo";
    private const string CanvasAlphaName = "Canvas Alpha";
    private const float MIN_CANVAS_ALPHA = 0.3f;
    private const float MAX_CANVAS_ALPHA = 1f;
    private const float DEFAULT_CANVAS_ALPHA = 1f;

    public int RegisterButton_AppInfo(string name, string description, Action? onCheatExecute) =>
        AddButton(APP_INFO_NAME, name, description, onCheatExecute);

    public int RegisterCheckBox_AppInfo(
        string name,
        string description,
        Action<bool>? onCheatExecute,
        bool isFirstCall = false
    ) => AddCheckBox(APP_INFO_NAME, name, description, onCheatExecute, isFirstCall);

    public int RegisterInputField_AppInfo(
        string name,
        string description,
        Action<string>? onCheatExecute,
        Func<string>? onChangePlaceholder = null
    ) => AddInputField(APP_INFO_NAME, name, description, onCheatExecute, onChangePlaceholder);

    public int RegisterSlider_AppInfo(
        string name,
        string description,
        Action<float>? onCheatExecute,
        bool isFirstCall = false
    ) => AddSlider(APP_INFO_NAME, name, description, onCheatExecute, isFirstCall);

    public int RegisterLabel_AppInfo(string name, string description, Func<string?>? onCheatExecute) =>
        AddLabel(APP_INFO_NAME, name, description, onCheatExecute);

    public int RegisterDropdown_AppInfo(
        string name,
        string description,
        List<string>? options,
        Action<string>? onCheatExecute,
        int defaultIndex = 0,
        bool isFirstCall = false
    ) => AddDropdown(APP_INFO_NAME, name, description, options, onCheatExecute, defaultIndex, isFirstCall);

    private void RegisterBuiltInItems()
    {
        RegisterLabel_AppInfo("Product Id", "게임 이름입니다.", () => Host.ProductName);
        RegisterLabel_AppInfo("BuildVersion", "게임 빌드 버전 정보입니다.", () => Host.Version);
        // The slider runs from 0 to 1, and Lerp maps it onto the permitted range: 0.5 gives 0.3 +
        // 0.5 × 0.7 = 0.65. Its transparent end therefore still leaves the menu visible.
        // isFirstCall applies the stored position during registration.
        RegisterSlider_AppInfo(
            CanvasAlphaName,
            $"치트 창의 투명도를 조절합니다.\n왼쪽=투명({MIN_CANVAS_ALPHA}), 오른쪽=불투명({MAX_CANVAS_ALPHA})",
            value => _cheatView.SetCanvasAlpha(Scalar.Lerp(MIN_CANVAS_ALPHA, MAX_CANVAS_ALPHA, value)),
            isFirstCall: true
        );
        RegisterLabel_AppInfo(
            "Current Alpha",
            "현재 설정된 투명도 값을 표시합니다.",
            () => $"Alpha: {_cheatView.GetCanvasAlpha():F2} (범위: {MIN_CANVAS_ALPHA}~{MAX_CANVAS_ALPHA})"
        );
    }

    /// <summary>Without a stored value the slider would stand at its transparent end while the menu is opaque.</summary>
    private void EnsureCanvasAlpha()
    {
        if (GetStatus(APP_INFO_NAME, CanvasAlphaName).Length == 0)
        {
            _cheatView.SetCanvasAlpha(DEFAULT_CANVAS_ALPHA);
            // Stores the slider's position, not the opacity; 1 serves for both because Lerp maps
            // it to MAX_CANVAS_ALPHA. Another default would need converting first, as a stored
            // 0.65 would come back as 0.755.
            SaveStatus(APP_INFO_NAME, CanvasAlphaName, CheatStatus.Of(DEFAULT_CANVAS_ALPHA));
        }
    }
}
