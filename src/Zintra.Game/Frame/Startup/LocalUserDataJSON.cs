using Zintra.Backend;

namespace Zintra.Game;

/// <summary>The content of the local user file.</summary>
public sealed class JSONUserData
{
    public string username = "UnregisteredUser";
    public bool firstTimeUser = true;
}

/// <summary>Keeps the player's name and whether their account was ever set up.</summary>
public sealed class LocalUserDataJSON
{
    private const string fileName = "_Quillo_LocalUserData";

    public JSONUserData UserData { get; private set; } = new();
    public bool IsFirstTimeUser => UserData.firstTimeUser;

    public void InitalizeUserData()
    {
        // The game keeps only names that the rules allow, so another is damage; a file without a name is older.
        var saved = JSONReadAndWrite.Load<JSONUserData>(
            fileName,
            data => data.username == "" || NameRules.Refusal(data.username) == null
        );
        UserData = saved ?? new();
        if (saved == null)
            EstablishUserData();
    }

    public void EstablishUserData() => SaveJsonData(new());

    public void SetUsername(string username)
    {
        UserData.username = username;
        SaveJsonData(UserData);
    }

    public void SetFTUToFalse()
    {
        UserData.firstTimeUser = false;
        SaveJsonData(UserData);
    }

    public void SaveJsonData(JSONUserData data) => JSONReadAndWrite.Save(fileName, data);
}
