namespace Zintra.Engine; public static class Log {}
