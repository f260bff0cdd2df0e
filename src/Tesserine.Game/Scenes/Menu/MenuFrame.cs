namespace Tesserine.Game.Scenes;

/// <summary>The places in the menu scene where its builders put what they make.</summary>
public sealed class MenuFrame
{
    public MenuFrame(MenuSceneController menu)
    {
        Menu = menu;
        Interface.Add(Ground, Dimmer, OverDimmer, Windows, Popups);
    }

    public MenuSceneController Menu { get; }
    public UIMenuViewController Hub => Menu.ViewController;
    public GameData GameData => Menu.GameData;

    /// <summary>For components that show nothing. They start after the hub and the renovation.</summary>
    public Node Managers { get; } = new("Managers");

    public Canvas Interface { get; } = Canvas.Overlay("Interface");

    /// <summary>What lies straight on the scene.</summary>
    public Node Ground { get; } = Layer("Ground");

    /// <summary>The one dimmer that all the windows share.</summary>
    public Node Dimmer { get; } = Widgets.Dimmer().Hidden();

    /// <summary>What stays lit beside an open window.</summary>
    public Node OverDimmer { get; } = Layer("OverDimmer");

    public Node Windows { get; } = Layer("Windows");

    /// <summary>What goes over any window: flying coins, the wait for an ad.</summary>
    public Node Popups { get; } = Layer("Popups");

    /// <summary>Puts a hidden window among the others.</summary>
    public Node AddWindow(string name, params IHasNode[] content)
    {
        var window = Layer(name).Hidden().Add(content);
        Windows.Add(window);
        return window;
    }

    static Node Layer(string name) => new Node(name).Stretch();
}
