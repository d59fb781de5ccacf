/*
 * Draws the player status panel with a given key count and checks that the digits lie on an
 * opaque, light part of the key picture. The test finds the picture and the text in the host's
 * draw list, works out the box the digits cover, and maps points of that box back to texels of the
 * picture.
 */
using System.Globalization;
using Vexmoor.Content.Hangar;
using Vexmoor.Engine;
using Vexmoor.Tests.Cockpit;
using Vexmoor.UI;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.Content;

/// <summary>The generated key picture under the key count that the hangar and the detail screen draw on it.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class KeyPictureTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public void Dispose()
    {
        host.Dispose();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(42, false)]
    [InlineData(42, true)]
    public void TheCountSitsOnASolidLightFieldOfThePicture(int keys, bool sideBySide)
    {
        HangarIcons.Register();
        var key = Resources.Load<Texture2D>(HangarIcons.NameOf("keyIcon"))!;
        var level = Resources.Load<Texture2D>(HangarIcons.NameOf("levelIcon"))!;
        PlayerCareer.keys = keys;
        var panel = new PlayerStatusPanel(null, level, key, sideBySide: sideBySide);
        panel.Refresh();
        host.Frame(update: panel.Tick, gui: () => panel.Draw(null));

        // The picture is found by reference, and Single also fails if the panel draws it twice or
        // not at all.
        var picture = host.DrawList.Textures.Single(c => ReferenceEquals(c.Texture, key)).Rect;
        string text = keys.ToString(CultureInfo.InvariantCulture);
        var count = host.DrawList.Texts.Last(c => c.Text == text);   // after the level number
        Assert.Equal(Color.Black, count.Color);
        // the digits' box: as wide as the text measures, as high as a digit (about three quarters of the size)
        var size = new GuiStyle { Font = count.Font, FontSize = count.FontSize }.CalcSize(text);
        // A font size of zero gives no height to work from, so the measured height of the text is
        // used instead.
        float height = 0.75f * (count.FontSize > 0 ? count.FontSize : size.Y);
        var centre = count.Rect.Center;
        var box = new Rect(centre.X - size.X / 2, centre.Y - height / 2, size.X, height);
        Assert.True(box.Width > 0 && box.Height > 0);

        // Steps of an eighth sample the box in a grid of about nine by nine points.
        for (float y = box.Y; y <= box.YMax; y += box.Height / 8)
        {
            for (float x = box.X; x <= box.XMax; x += box.Width / 8)
            {
                // The position within the drawn picture is scaled to texels. At the right edge
                // this gives key.Width, one too many, hence the clamp.
                int u = System.Math.Clamp((int)((x - picture.X) / picture.Width * key.Width), 0, key.Width - 1);
                int v = System.Math.Clamp((int)((y - picture.Y) / picture.Height * key.Height), 0, key.Height - 1);
                // Clamping would hide a point outside the picture, so the bounds are checked
                // separately.
                Assert.True(x >= picture.X && x <= picture.XMax && y >= picture.Y && y <= picture.YMax, $"({x}, {y}) off the picture {picture}");
                var p = key.Pixels[v * key.Width + u];
                // The weights add up to 1, so a grey of 200 gives 0.78 and passes, while 190 gives
                // 0.745 and fails.
                float light = (0.3f * p.R + 0.59f * p.G + 0.11f * p.B) / 255f;
                Assert.True(p.A >= 250 && light >= 0.75f, $"texel ({u}, {v}) under the count is {p}");
            }
        }
    }
}
