namespace Zintra.Game; public static class ZintraApp {}
