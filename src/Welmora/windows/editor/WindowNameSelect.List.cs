namespace Welmora.Windows;

// The list of saved players, which drops from under the name.
public sealed partial class WindowNameSelect
{
    public const float HeightPlayerResultUnit = 120;

    /// <summary>How far the frame's cables and sheet reach up behind the name's plate.</summary>
    public const float ListFrameStub = 60;

    private const float ListBottomMargin = 200;
    private const float HalfCable = 26;

    /// <summary>The list's frame.</summary>
    public required TzBagOTricks nameResultArea;

    /// <summary>The frame's lower cable and corners, with the bottom button and the foot of the scroll rail.</summary>
    public required SceneObject bottomPieces;

    /// <summary>The sheet and the side cables, which hang from their tops.</summary>
    public required TiledSpriteRenderer[] hangingPieces;

    public required TiledSpriteRenderer scrollCableTexture;
    public required DragNamesResult content;
    public required ClipCamera clipCamera;
    public required Template nameResultPrefab;

    private readonly List<MainMenuDropDownNameResult> nameResults = [];
    private float sizeDropdownY;

    public IReadOnlyList<MainMenuDropDownNameResult> NameResults => nameResults;

    private static float PlayerResultAnimationTime => TimingIndex.MenuMain_WindowNameSearch.Value;

    /// <summary>Deletes a saved player for good. The edited player is left without a name, whoever it was that went.</summary>
    public void DeletePlayer(TzPlayer player)
    {
        if (nameResults.Find(row => row.Player.Id == player.Id) is { } deleted)
        {
            nameResults.Remove(deleted);
            deleted.DestroyMyAss();
        }

        player.DeletePlayer();
        MainMenu.CurrentPlayer.PlayerName = "";
        SetPositionDropDownPlayers(animate: true);
        ExecuteDelayed(WindowResizeAnimationTime, () => MainMenuDropDownNameResult.enableInteractions = true);
    }

    /// <summary>Every saved player who is not in the party yet, whatever has been typed.</summary>
    private IEnumerable<TzPlayer> FindPlayersSearch() =>
        GetListPlayerMatch("").Where(row => ValidateName(row.Name, out _)).Select(row => new TzPlayer(row));

    private float HeightWindowResultSearch() => nameResultArea.Y - Screen.Extents.Y - ListBottomMargin;

    private void DeployMatchPlayers(Action onCompleted)
    {
        ResetResultArea();
        sizeDropdownY = content.minHeightToEnableDrag = HeightWindowResultSearch();
        content.offsetBottom = sizeDropdownY - content.boundTop;
        clipCamera.Viewport = new Rect(0, nameResultArea.Y - sizeDropdownY + HalfCable, Screen.DesignSize.X, sizeDropdownY);
        clipCamera.SceneObject.SetActive(true);
        ResizeList(0, sizeDropdownY, () =>
        {
            InstantiatePlayersResult();
            MainMenuDropDownNameResult.enableInteractions = true;
            onCompleted();
        });
    }

    private void DismissMatchPlayers(Action onCompleted)
    {
        if (Status != WindowNameStatus.ListPlayer)
        {
            onCompleted();
            return;
        }

        MainMenuDropDownNameResult.enableInteractions = false;
        DeinstantiatePlayersResult();
        clipCamera.SceneObject.SetActive(false);
        ResizeList(sizeDropdownY, 0, onCompleted);
    }

    private void ResizeList(float from, float to, Action onCompleted)
    {
        nameResultArea.PlayCommon(clips => clips.windowsOpen);
        nameResultArea.TweenValueFromTo(new()
        {
            From = from,
            To = to,
            Time = PlayerResultAnimationTime,
            EaseType = WindowResizeEasyType,
            OnFloatUpdate = SetListHeight,
            OnCompleted = onCompleted,
        });
    }

    private void SetListHeight(float height)
    {
        bottomPieces.LocalY = -height;
        WindowFrame.DimensionCable(scrollCableTexture, height);
        hangingPieces.ForEach(piece => WindowFrame.DimensionCable(piece, height + ListFrameStub));
    }

    private void ResetResultArea()
    {
        DeinstantiatePlayersResult();
        SetListHeight(0);
    }

    private void InstantiatePlayersResult()
    {
        foreach (var player in FindPlayersSearch())
        {
            var row = nameResultPrefab.Instantiate<MainMenuDropDownNameResult>(content.SceneObject);
            row.Player = player;
            row.RefreshName();
            nameResults.Add(row);
        }

        SetPositionDropDownPlayers(animate: false);
    }

    private void SetPositionDropDownPlayers(bool animate)
    {
        foreach (var (index, row) in nameResults.Index())
        {
            var y = -index * HeightPlayerResultUnit;
            if (animate)
                row.TweenMoveTo(Move(y, Ease.InQuad) with { IsLocal = true });
            else
                row.LocalY = y;
        }

        FitScrollArea();
    }

    private void DeinstantiatePlayersResult()
    {
        nameResults.ForEach(row => row.DestroyMyAss());
        nameResults.Clear();
        content.ResetArea();
    }

    // A list that has become shorter is pulled back within its bounds, and its handle is put where the list then is.
    private void FitScrollArea()
    {
        content.scrollButton?.Hide();
        content.UpdateArea(nameResults.Count * HeightPlayerResultUnit);
        content.MoveArea(0);
        content.scrollButton?.UpdateInversePosition(content.LocalY - content.boundTop);
    }
}
