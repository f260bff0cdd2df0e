/*
 * Lays out the strip at the top of the table: menu at the left, rules and shop at the right, and
 * the match terms between them. Build returns the bar with its changeable labels and the rules
 * mark in a TopBar record, so that other builders can link them to their views. A press asks the
 * hub function for the controller at that moment, which lets the bar be built before the
 * controller exists.
 */
using Material.Icons;
using static Tesserine.Game.Art.Widgets;

namespace Tesserine.Game.Scenes;

/// <summary>The menu, rules and shop buttons, and between them the terms of the match.</summary>
static class TopBarBuilder
{
    public const float Height = 114;

    /// <summary>
    /// Step is one button and the space beside it, 126 in all.
    /// </summary>
    const float ButtonSide = 114, Step = ButtonSide + 12;

    public static TopBar Build(Func<UIGameViewController> hub)
    {
        var small = TextStyles.Caption with { Size = 30 };
        var large = TextStyles.Heading with { Size = 42 };
        var mode = Text("GameMode/ClassicDomino", large, Palette.Accent).Named("Mode").Sized(220, 56);
        var round = Value("1", small.Left, Palette.Muted).Named("RoundNumber").Sized(60, 40);
        var target = Value("", large).Named("Target").Sized(140, 56);
        var reward = Value("", large).Named("Reward").Sized(90, 56);

        // Three steps, 378, come off the inner width for the three buttons. Starting one step in,
        // the panel ends 252 before the right edge, while the rules button begins 240 before it,
        // which leaves the same space of 12 on both sides.
        var terms = Panel(Screen.Width - 2 * Margin - 3 * Step, Height).Named("Terms").Pin(Anchor.Left, Step).Add(Row(
            6,
            Cell(Row(10, Text("Table/Round", small.Right, Palette.Muted).Sized(130, 40), round), mode, 236),
            Divider(),
            Cell(Text("Table/Target", small, Palette.Muted).Sized(140, 40), target, 150),
            Divider(),
            Cell(Text("Table/Prize", small, Palette.Muted).Sized(150, 40),
                Row(4, Picture(Illustrations.Coin, 46), reward), 170)));

        var rulesMark = BadgeDot().Hidden();
        var bar = new Node("TopBar").Across(Anchor.Top, Height, -Gap, Margin).Add(
            Square("Menu", Icons.Of(MaterialIconKind.Menu), () => hub().HomeButtonPressed()).Pin(Anchor.Left),
            terms,
            Square("Rules", Icons.Of(MaterialIconKind.Help), () => hub().OpenRulesButtonPressed())
                .Pin(Anchor.Right, -Step).Add(rulesMark),
            Button("Shop", () => hub().ShopButtonPressed(), Palette.Accent, Plates.Corner,
                Picture(Illustrations.Skins, 92))
                .Sized(ButtonSide).Pin(Anchor.Right));
        return new TopBar(bar, mode, round, target, reward, rulesMark);
    }

    static Button Square(string name, Sprite icon, Action onClick) =>
        IconButton(icon, onClick).Named(name).Sized(ButtonSide);

    /// <summary>
    /// The caption stands 28 above the middle and the value 14 below it, so their centres are 42
    /// apart whatever the cell's width.
    /// </summary>
    static Node Cell(IHasNode caption, IHasNode value, float width) =>
        new Node("Cell").Sized(width, Height).Add(caption.At(0, 28), value.At(0, -14));

    static Image Divider() => new Image().Themed(Palette.Inset).Sized(4, 72);

    /// <param name="RulesMark">Marks the rules button while a tip points the player to it.</param>
    public sealed record TopBar(Node Node, Label Mode, Label RoundNumber, Label Target, Label Reward, Node RulesMark);
}
