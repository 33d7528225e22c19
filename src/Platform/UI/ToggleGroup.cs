/*
 * Tracks the toggles registered with it and turns the others off when one reports that it is on.
 * Toggles register and unregister themselves, so disabled ones are not counted. Toggle.Set
 * consults AllowSwitchOff and AnyOtherOn before turning off, and ForceOff suspends that rule.
 */
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Keeps at most one of its toggles on, and one always on unless switching off is allowed.</summary>
public sealed class ToggleGroup : Behaviour
{
    [Serialized] bool _allowSwitchOff;
    readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get => _allowSwitchOff; set => _allowSwitchOff = value; }

    /// <summary>Turns every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle) => NotifyToggleOn(toggle, true);

    internal void NotifyToggleOn(Toggle toggle, bool notify)
    {
        // Event handlers may add or remove toggles during the loop, which would make a foreach
        // throw.
        for (var i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i] != toggle && _toggles[i].IsOn)
                ForceOff(_toggles[i], notify);
        }
    }

    /// <summary>
    /// Works even when switching off is not allowed, and can leave the group with none on.
    /// </summary>
    public void SetAllTogglesOff()
    {
        for (var i = 0; i < _toggles.Count; i++)
            ForceOff(_toggles[i], true);
    }

    public bool AnyTogglesOn()
    {
        foreach (var toggle in _toggles)
        {
            if (toggle.IsOn)
                return true;
        }
        return false;
    }

    public void ActiveToggles(List<Toggle> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        // Appends to the list without clearing it first.
        foreach (var toggle in _toggles)
        {
            if (toggle.IsOn)
                results.Add(toggle);
        }
    }

    internal bool AnyOtherOn(Toggle toggle)
    {
        foreach (var other in _toggles)
        {
            if (other != toggle && other.IsOn)
                return true;
        }
        return false;
    }

    internal void Register(Toggle toggle)
    {
        // Keeping entries unique lets a single Remove take a toggle out fully.
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>Without switching off, a group whose toggles are all off turns its first one on.</summary>
    protected override void OnStart()
    {
        // First means first registered. Going through IsOn raises its event.
        if (!_allowSwitchOff && _toggles.Count > 0 && !AnyTogglesOn())
            _toggles[0].IsOn = true;
    }

    void ForceOff(Toggle toggle, bool notify)
    {
        // Toggle.Set would refuse to turn off the last toggle on, so the rule is lifted for this
        // call and restored even if a handler throws.
        var allow = _allowSwitchOff;
        _allowSwitchOff = true;
        try
        {
            toggle.Set(false, notify);
        }
        finally
        {
            _allowSwitchOff = allow;
        }
    }
}
