/*
 * Shows the player's level, experience, keys and campaign standing as one group that flies on and
 * off with its two pictures. The owner calls Tick once a frame to move the pictures and copy the
 * career values, and Draw in the GUI pass. The level picture is the anchor: the bar takes its
 * offset and the campaign lines take its rectangle, so neither has motion of its own. Sizes are
 * turned into pixels in the constructor, so the canvas must be laid out before a panel is built.
 */
using System.Globalization;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

/// <summary>
/// The career state in the top-left corner of the hangar and detail screens: the experience bar,
/// the level and key pictures with their numbers and, on the hangar, the campaign title, the
/// current year and the year's progress stars.
/// </summary>
public sealed class PlayerStatusPanel
{
    public const string MaxLevelText = "(at max level)";

    public readonly MenuBar xpBar;
    public readonly FlyButton levelButton;
    public readonly FlyButton keyButton;
    /// <summary>
    /// Both styles stay null until the first Draw, which creates and keeps them; the campaign
    /// style's colour is set again for each drawing.
    /// </summary>
    public GuiStyle? numberStyle;
    public GuiStyle? campaignStyle;
    public Rect offsetRect;
    public Rect keyTextRect;
    public Rect campaignTextRect;
    public Rect starRect;
    public float keyTextShift;
    public float campaignOffsetX;
    public float campaignOffsetY;
    public float starsOffsetX;
    public float starsOffsetY;
    public Texture2D? starIcon;
    public Texture2D? starEmptyIcon;
    public Texture2D? gradient;
    public float gradientInset;
    public float starStep;
    public bool sideBySide;
    /// <summary>
    /// Copies taken by Refresh. Draw uses these four, but reads the level's start and span and the
    /// campaign progress straight from the career.
    /// </summary>
    public int keys;
    public int xp;
    public int level;
    public int year;

    /// <summary>The pictures are drawn as plain images, without a button frame.</summary>
    private static readonly GuiStyle PictureStyle = new() { Name = "picture", ImagePosition = ImagePosition.ImageOnly };

    public PlayerStatusPanel(Texture2D? whiteTexture, Texture2D? levelIcon, Texture2D? keyIcon,
        Texture2D? starIcon = null, Texture2D? starEmptyIcon = null, bool sideBySide = false, Texture2D? gradient = null)
    {
        // The numbers interlock: 21 + 120 = 141 is the key picture's x, and 13 + 16 / 2 = 21 is
        // the y of both pictures, so a move of one needs the others moved too.
        var barRect = new Rect(21, 13, 120, 16);
        xpBar = new MenuBar(whiteTexture, barRect, 2, 0, 1,
            new Color(1, 1, 1, 0.5f), new Color(0, 0, 0, 0.35f), new Color(0, 0.6f, 0, 1), new Color(0, 1, 0, 1),
            barRect, TextAnchor.MiddleCenter, null, default, false);

        levelButton = new FlyButton(levelIcon, null, 32, 32, TextAnchor.MiddleCenter, new Point2F(21, 21));
        // Straight up or down out of the canvas, from the x of the computed exit.
        var exit = levelButton.offScreenPosition;
        // One picture height (32) beyond the edge, on whichever side the computed exit lay. It is
        // set before the snap below, so that the panel starts from this position.
        levelButton.offScreenPosition = new Point2F(exit.x, exit.y < 0 ? -32 : ScreenLayout.VirtualHeight + 32);
        levelButton.SnapOffScreen();

        keyButton = new FlyButton(keyIcon, null, 32, 32, TextAnchor.MiddleLeft, new Point2F(141, 21));

        this.starIcon = starIcon;
        this.starEmptyIcon = starEmptyIcon;
        this.gradient = gradient;
        this.sideBySide = sideBySide;
        keyTextShift = ScreenLayout.ScaleX(6.4f);
        campaignTextRect = ScreenLayout.ScaleRect(new Rect(0, 0, 190, 32));
        starRect = ScreenLayout.ScaleRect(new Rect(0, 0, 15, 15));
        starsOffsetX = ScreenLayout.ScaleX(114);
        starsOffsetY = 0;
        gradientInset = ScreenLayout.ScaleX(5);
        starStep = ScreenLayout.ScaleX(14);
        // Side by side, the title starts to the right of the level picture and 8 down; otherwise
        // 32 down, the picture's own height, which puts it directly beneath.
        campaignOffsetX = ScreenLayout.ScaleX(sideBySide ? 171.2f : 1.92f);
        campaignOffsetY = ScreenLayout.ScaleY(sideBySide ? 8 : 32);
        // Gives the fields real values even if Draw comes before the first Tick.
        Refresh();
    }

    /// <summary>Copies the career values the panel shows.</summary>
    public void Refresh()
    {
        keys = PlayerCareer.keys;
        xp = PlayerCareer.xp;
        level = PlayerCareer.level;
        year = PlayerCareer.campaignYear;
    }

    /// <summary>Once per frame: moves both pictures and refreshes the values.</summary>
    public void Tick()
    {
        levelButton.Update();
        keyButton.Update();
        Refresh();
    }

    public void FlyOn()
    {
        levelButton.FlyOnScreen();
        keyButton.FlyOnScreen();
    }

    public void FlyOff()
    {
        levelButton.FlyOffScreen();
        keyButton.FlyOffScreen();
    }

    /// <summary>The key picture has wholly left the screen.</summary>
    public bool IsOffScreen() => keyButton.IsOffScreen();

    /// <summary>Draws the panel for the aircraft shown (campaign lines only with one); always false.</summary>
    public bool Draw(AircraftType? type)
    {
        numberStyle ??= new GuiStyle { Font = AppShell.GetInfoFont(), Alignment = TextAnchor.MiddleCenter, TextColor = Color.Black };
        campaignStyle ??= new GuiStyle { Font = AppShell.GetInfoFont(), Alignment = TextAnchor.UpperLeft, TextColor = Color.Green };

        var offset = levelButton.GetOffset();
        offsetRect = new Rect(offset.X, offset.Y, 0, 0);
        xpBar.SetOffsetPos(offsetRect);

        bool atTop = level >= PlayerCareer.MaxLevel;
        if (atTop)
        {
            // The bar was built with the range 0 to 1, so 1 fills it whatever the experience is.
            xpBar.SetValue(1);
            xpBar.Draw(MaxLevelText);
        }
        else
        {
            int start = PlayerCareer.levelStartXp;
            int span = PlayerCareer.levelSpanXp;
            // The share of the current level: with start 1000, span 500 and xp 1200 the bar gets
            // 200 / 500 = 0.4 and the text reads 1200/1500. Experience below the start counts as
            // 0, and a span of zero gives 0 instead of a division by zero.
            xpBar.SetValue(span > 0 ? System.Math.Max(xp - start, 0) / (float)span : 0);
            xpBar.Draw(Number(xp) + "/" + Number(start + span));
        }

        levelButton.Draw(PictureStyle, false, false);
        Gui.Label(levelButton.GetRect(), Number(level), numberStyle);

        // At the top level the panel ends here: no key picture, key number or campaign lines.
        if (atTop)
        {
            return false;
        }

        keyButton.Draw(PictureStyle, false, false);
        var keyRect = keyButton.GetRect();
        keyTextRect = keyRect with { X = keyRect.X - keyTextShift };
        Gui.Label(keyTextRect, Number(keys), numberStyle);

        var campaign = CampaignManager.current;
        // A missing star icon also switches the campaign lines off, which is how a panel built
        // without the optional textures stays without them.
        if (type == null || starIcon == null || campaign == null || CampaignManager.IsCampaignOver())
        {
            return false;
        }

        DrawCampaignLines(type, campaign);
        return false;
    }

    private void DrawCampaignLines(AircraftType type, Campaign campaign)
    {
        var levelRect = levelButton.GetRect();
        // Only the position is renewed; width and height stay as scaled in the constructor.
        campaignTextRect = campaignTextRect with { X = levelRect.X + campaignOffsetX, Y = levelRect.Y + campaignOffsetY };
        // The backdrop covers the whole rectangle while only the text is indented, so the inset
        // goes to this copy.
        var textRect = campaignTextRect;
        if (gradient != null)
        {
            Gui.DrawTexture(campaignTextRect, gradient, ScaleMode.StretchToFill);
            textRect = textRect with { X = textRect.X + gradientInset };
        }

        // An aircraft counts from its first year on: with firstYear 1940, the year 1940 gives
        // green text and stars, 1939 gives translucent red text and no stars.
        bool counts = year >= type.firstYear;
        campaignStyle!.TextColor = counts ? Color.Green : new Color(1, 0, 0, 0.6f);
        Gui.Label(textRect, "Campaign: " + campaign.title, campaignStyle);
        // The year goes one text width to the right, or 15 virtual units down.
        textRect = sideBySide
            ? textRect with { X = textRect.X + textRect.Width }
            : textRect with { Y = textRect.Y + ScreenLayout.ScaleY(15) };
        Gui.Label(textRect, "Current Year: " + Number(year), campaignStyle);
        if (!counts)
        {
            return;
        }

        var star = starRect with { X = textRect.X + starsOffsetX, Y = textRect.Y + starsOffsetY };
        // Always five places: progress 3 draws three full stars and two empty ones, 0 draws five
        // empty. The step of 14 is one less than the star's width of 15, so neighbouring
        // rectangles overlap slightly.
        for (int i = 0; i < 5; i++)
        {
            Gui.DrawTexture(star, i < PlayerCareer.campaignProgress ? starIcon : starEmptyIcon, ScaleMode.ScaleToFit);
            star = star with { X = star.X + starStep };
        }
    }

    /// <summary>
    /// The invariant culture keeps the text independent of the device's regional settings.
    /// </summary>
    private static string Number(int n) => n.ToString("0", CultureInfo.InvariantCulture);
}
