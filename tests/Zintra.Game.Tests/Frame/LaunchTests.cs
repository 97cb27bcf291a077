/*
 * Gives --seed a word, a fraction and a number beyond 32 bits, and expects a single error naming
 * the accepted range; constructing LaunchArguments adds the option to the root command.
 */
using System.CommandLine;

namespace Zintra.Game.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("x")]
    [InlineData("4.5")]
    [InlineData("99999999999")]
    public void A_seed_that_is_no_whole_number_is_refused_in_plain_words(string seed)
    {
        var root = new RootCommand();
        _ = new LaunchArguments(root);

        Assert.Equal(
            "--seed takes a whole number from -2147483648 to 2147483647.",
            Assert.Single(root.Parse(["--seed", seed]).Errors).Message
        );
    }
}
