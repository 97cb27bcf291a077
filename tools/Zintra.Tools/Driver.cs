namespace Zintra.Tools; public class Driver {}
