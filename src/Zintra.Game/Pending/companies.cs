namespace Zintra.Game;

public partial class ZintraLeaderboardMenu : Menu;
