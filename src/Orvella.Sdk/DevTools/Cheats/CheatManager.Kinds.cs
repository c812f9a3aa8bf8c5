/*
 * Turns typed registrations into cheat contexts for the menu. Each public method converts its
 * T_Group value to a name and calls the Add helper of its kind, which wraps the callback in a
 * context and passes it to Register. For check boxes, sliders, input fields and dropdowns the
 * wrapper can also save the tester's choice under group and name, so cheats that share both share
 * the stored value. Replays read that value right after Register.
 */
using Fennox.Engine.Diagnostics;
using Orvella.Util.Cheat.Context;

namespace Orvella.Util.Cheat;

// Each registration answers the cheat's id. With isFirstCall, the callback is at once given the value that the
// tester last set, so that the cheat's effect outlasts a restart.
public sealed partial class CheatManager<T_Group>
{
    public int RegisterButton(T_Group groupType, string name, string description, Action? onCheatExecute) =>
        AddButton(groupType.ToString(), name, description, onCheatExecute);

    public int RegisterCheckBox(
        T_Group groupType,
        string name,
        string description,
        Action<bool>? onCheatExecute,
        bool isFirstCall = false
    ) => AddCheckBox(groupType.ToString(), name, description, onCheatExecute, isFirstCall);

    public int RegisterInputField(
        T_Group groupType,
        string name,
        string description,
        Action<string>? onCheatExecute,
        Func<string>? onChangePlaceholder = null
    ) => AddInputField(groupType.ToString(), name, description, onCheatExecute, onChangePlaceholder);

    public int RegisterSlider(
        T_Group groupType,
        string name,
        string description,
        Action<float>? onCheatExecute,
        bool isFirstCall = false
    ) => AddSlider(groupType.ToString(), name, description, onCheatExecute, isFirstCall);

    public int RegisterLabel(
        T_Group groupType,
        string name,
        string description,
        Func<string?>? onCheatExecute
    ) => AddLabel(groupType.ToString(), name, description, onCheatExecute);

    public int RegisterDropdown(
        T_Group groupType,
        string name,
        string description,
        List<string>? options,
        Action<string>? onCheatExecute,
        int defaultIndex = 0,
        bool isFirstCall = false
    ) =>
        AddDropdown(
            groupType.ToString(),
            name,
            description,
            options,
            onCheatExecute,
            defaultIndex,
            isFirstCall
        );

    private int AddButton(string group, string name, string description, Action? execute) =>
        Register(group, name, description, new CheatButtonContext { OnClick = execute });

    /// <summary>
    /// A missing reader and a null answer both show as None.
    /// </summary>
    private int AddLabel(string group, string name, string description, Func<string?>? read) =>
        Register(
            group,
            name,
            description,
            new CheatLabelContext { OnUpdate = () => read?.Invoke() ?? "None" }
        );

    private int AddCheckBox(
        string group,
        string name,
        string description,
        Action<bool>? execute,
        bool replays
    )
    {
        var id = Register(group, name, description, new CheatCheckboxContext { OnToggle = ExecuteAndSave });
        // A value that was never stored doesn't parse, and then the callback isn't called at all:
        // a check box has no default to replay.
        if (replays && bool.TryParse(GetStatus(group, name), out var stored))
        {
            execute?.Invoke(stored);
        }

        return id;

        void ExecuteAndSave(bool isOn)
        {
            // Runs before the save, so a callback that throws leaves the stored value as it was.
            execute?.Invoke(isOn);
            SaveStatus(group, name, isOn.ToString());
        }
    }

    private int AddSlider(string group, string name, string description, Action<float>? execute, bool replays)
    {
        var id = Register(group, name, description, new CheatSliderContext { OnClick = ExecuteAndSave });
        if (replays && CheatStatus.AsFloat(GetStatus(group, name)) is { } stored)
        {
            execute?.Invoke(stored);
        }

        return id;

        void ExecuteAndSave(float value)
        {
            execute?.Invoke(value);
            SaveStatus(group, name, CheatStatus.Of(value));
        }
    }

    private int AddInputField(
        string group,
        string name,
        string description,
        Action<string>? execute,
        Func<string>? placeholder
    )
    {
        var context = new CheatInputFieldContext
        {
            OnClick = ExecuteAndSave,
            OnChangePlaceholder = placeholder,
        };
        return Register(group, name, description, context);

        void ExecuteAndSave(string text)
        {
            execute?.Invoke(text);
            // With a placeholder function the entry is executed but not stored. In neither case is
            // the text replayed at registration.
            if (placeholder is null)
            {
                SaveStatus(group, name, text);
            }
        }
    }

    private int AddDropdown(
        string group,
        string name,
        string description,
        List<string>? options,
        Action<string>? execute,
        int defaultIndex,
        bool replays
    )
    {
        // Refuses before Register is called, so no entry is added and the caller gets Refused in
        // place of an id. The code below relies on at least one option: Clamp would throw with an
        // upper bound of -1.
        if (options is not { Count: > 0 })
        {
            Log.Error("RegisterDropdown: options list cannot be null or empty");
            return Refused;
        }

        // A default outside the list moves to its nearest end: with three options, 7 becomes 2 and
        // -1 becomes 0.
        var context = new CheatDropdownContext
        {
            StringOptions = options,
            DefaultIndex = Math.Clamp(defaultIndex, 0, options.Count - 1),
            OnCheatExecute = ExecuteAndSave,
        };
        var id = Register(group, name, description, context);
        if (replays)
        {
            Replay(context.DefaultIndex);
        }

        return id;

        // Answers whether the index names an option, so that ExecuteAndSave stores only valid
        // ones. The check reads the caller's own list at the time of the call, so later changes to
        // that list count.
        bool TryExecute(int index)
        {
            var isOption = index >= 0 && index < options.Count;
            if (isOption)
            {
                execute?.Invoke(options[index]);
            }

            return isOption;
        }

        void ExecuteAndSave(int index)
        {
            // A callback that fails on a menu choice is logged and goes no further; the exception
            // skips SaveStatus, so the earlier choice stays stored.
            try
            {
                if (TryExecute(index))
                {
                    SaveStatus(group, name, $"{index}");
                }
            }
            catch (Exception failure)
            {
                Log.Error($"Failed to execute dropdown callback for index {index}: {failure.Message}");
            }
        }

        void Replay(int fallback)
        {
            // The choice is stored as an index, not as text, so reordering the options changes
            // what a stored 1 means. With three options, a stored 5 calls nothing and the fallback
            // isn't used.
            if (int.TryParse(GetStatus(group, name), out var stored))
            {
                TryExecute(stored);
                return;
            }

            // Unlike a check box or slider, a dropdown without a stored choice runs its default
            // and records it, so later starts replay that index even if defaultIndex changes.
            TryExecute(fallback);
            SaveStatus(group, name, $"{fallback}");
        }
    }
}
