namespace Tesserine.Game.Data;

/// <summary>How a connection to a match against another person went. No such match is played yet.</summary>
public enum ConnectStatus
{
    Undefined = 0,
    Success = 1,
    ServerFull = 2,
    LoggedInAgain = 3,
    UserRequestedDisconnect = 4,
    GenericDisconnect = 5,
    Reconnecting = 6,
    IncompatibleBuildType = 7,
    HostEndedSession = 8,
    StartHostFailed = 9,
    StartClientFailed = 10,
}
