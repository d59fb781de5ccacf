/*
 * Compares three lists that must agree: the keys the desktop reads, the names it gives them and
 * the keys the HUD binds. The first tests work on the name table alone; the last starts a HUD and
 * looks at the names its buttons carry. That HUD uses static state, hence the shared collection.
 */
using Vexmoor.Cockpit;
using Vexmoor.Desktop;
using Vexmoor.Engine;
using Vexmoor.Tests.Cockpit;
using Vexmoor.Tests.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Desktop;

/// <summary>The names the desktop gives the keys it reads, which the buttons' tags and the key panel show.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class DesktopKeyNamesTests
{
    /// <summary>
    /// Built once for the class and only read by the tests.
    /// </summary>
    private static readonly HostKeyNames Names = DesktopKeyNames.Build();

    [Theory]
    [InlineData(HostButton.Q, "Q")]
    [InlineData(HostButton.E, "E")]
    [InlineData(HostButton.Z, "Z")]
    [InlineData(HostButton.X, "X")]
    [InlineData(HostButton.P, "P")]
    [InlineData(HostButton.C, "C")]
    [InlineData(HostButton.A, "A")]
    [InlineData(HostButton.Digit0, "0")]
    [InlineData(HostButton.Digit1, "1")]
    [InlineData(HostButton.Digit2, "2")]
    [InlineData(HostButton.Digit9, "9")]
    [InlineData(HostButton.Space, "Space")]
    [InlineData(HostButton.Enter, "Enter")]
    [InlineData(HostButton.Tab, "Tab")]
    [InlineData(HostButton.LeftShift, "Shift")]
    [InlineData(HostButton.RightShift, "Shift")]
    [InlineData(HostButton.LeftControl, "Ctrl")]
    [InlineData(HostButton.Backspace, "Bksp")]
    public void EachKeyIsNamedAsOnTheKeyboard(HostButton button, string name) => Assert.Equal(name, Names.Buttons[button]);

    [Fact]
    public void EveryKeyboardButtonIsReadAndNamedAndNoGamepadButtonIsNamed()
    {
        // Walking the whole enum means that a newly added keyboard button fails here until the
        // desktop both reads it and names it.
        var read = DesktopInput.Keys.Select(k => k.Button).ToHashSet();
        foreach (var button in Enum.GetValues<HostButton>())
        {
            bool gamepad = button.ToString().StartsWith("Gamepad", StringComparison.Ordinal);
            // Exactly one of the two must hold: a button is a gamepad button or it is read from
            // the keyboard.
            Assert.True(gamepad != read.Contains(button), $"{button}: read from the keyboard {!gamepad}, but the desktop reads it {read.Contains(button)}");
            // A blank name counts as no name, so an empty entry does not pass for a keyboard
            // button.
            Assert.Equal(!gamepad, Names.Buttons.TryGetValue(button, out var name) && !string.IsNullOrWhiteSpace(name));
        }
        Assert.Equal(("Esc", "Enter"), (Names.Back, Names.Accept));
    }

    [Fact]
    public void EveryKeyTheHudBindsHasTheDesktopsNameOnItsButton()
    {
        using var rig = new HudRig();
        // Set before the HUD starts, as the rudder buttons are checked below.
        Vexmoor.Career.PreferenceStore.showRudder = true;
        KeyboardHost.Register();
        var hud = rig.Start(rig.Aircraft(new AircraftType { id = "TEST-RUDDER-KEYS" }));
        rig.Settle();

        Assert.Equal("Q", hud.rudderLeftButton!.keyName);
        Assert.Equal("E", hud.rudderRightButton!.keyName);
        var bound = TouchBindings.All.Select(b => b.Button).Distinct().ToList();
        // Q and E must be among the bindings, so the check over all bound buttons below cannot
        // pass on an empty list.
        Assert.Contains(HostButton.Q, bound);
        Assert.Contains(HostButton.E, bound);
        Assert.All(bound.Where(b => !b.ToString().StartsWith("Gamepad", StringComparison.Ordinal)),
            b => Assert.True(Names.Buttons.ContainsKey(b), $"{b} is bound but the desktop gives it no name"));
    }
}
