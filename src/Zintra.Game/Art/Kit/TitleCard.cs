namespace Zintra.Game;

/// <summary>A card that begins with a title and a button that closes it.</summary>
public sealed class TitleCard : Card
{
    public TitleCard(string title, Action close) =>
        Add(
            new Row
            {
                With = [Text.Title(title), new Spacer(), new RoundButton("Close", Icons.Close) { OnClick = close }],
            }
        );
}
