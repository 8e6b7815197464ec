using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// The cloud save and load of the whole player state through the player's own "PlayerData" row. One save runs at a
/// time: a save asked for meanwhile waits as the one pending save. Both sets of a save go up as one transaction, so a
/// row never mixes two saves nor holds one set alone.
/// </summary>
public partial class BackendManager
{
    public const string LastSaveTimeKey = "LastSaveTimeKey", LastLoadTimeKey = "LastLoadTimeKey";
    public const float CooldownSeconds = 60f;
    /// <summary>Logged service results are cut to this many characters.</summary>
    public const int LoggedResultLength = 200;

    /// <summary>Set by a caller right before <see cref="ClickSave"/> for a save the game starts by itself.</summary>
    public bool inappSave;
    public bool isCooldownActiveSave, isCooldownActiveLoad;
    public int setCnt, sucCnt, totalSize;
    public float SaveSize, LoadSize;
    /// <summary>Cloud saves completed and failed in this run (the summary's).</summary>
    public int cloudSaves, cloudSaveErrors;

    private bool saveRunning, savePending, pendingInapp;

    /// <summary>Starts a cloud save; while one runs, this one waits and starts when it ends. Logged out: logged, nothing else.</summary>
    public void ClickSave()
    {
        StartupTrace.Note(nameof(ClickSave));
        if (!loginSts || service == null)
        {
            Debug.LogWarning("ClickSave skipped: not logged in");
            return;
        }
        if (saveRunning)
        {
            savePending = true;
            pendingInapp |= inappSave;
            Debug.Log("a cloud save is running; this one waits for it");
            return;
        }
        SaveUserData(inappSave);
    }

    /// <summary>Looks the row up, builds both sets and sends them as one write; <paramref name="inapp"/> is this save's own flag.</summary>
    private void SaveUserData(bool inapp)
    {
        saveRunning = true;
        totalSize = 0;
        SaveSize = 0;
        setCnt = 1;
        sucCnt = -1;
        BackendUI.Instance?.ShowLoadingBar();
        var lookup = service!.GetMyRows(CloudColumns.Table, 1);
        if (!lookup.IsSuccess)
        {
            Debug.Log("요청 실패 처리");
            Debug.Log(Cut(lookup));
            SaveFailed("");
            return;
        }
        var insert = lookup.Json?["rows"] is not JsonArray { Count: > 0 };
        if (insert)
        {
            Debug.Log("데이터 없음 신규 등록");
            Debug.Log(Cut(lookup));
        }
        JsonObject set0, set1;
        try
        {
            var snapshot = GameManager.Instance?.TakeSnapshot() ?? throw new InvalidOperationException("no game state to save");
            set0 = SetParam(0, snapshot);
            set1 = SetParam(1, snapshot);
        }
        catch (Exception e)
        {
            Debug.LogError("An error occurred: " + e.Message);
            SaveFailed(e.Message);
            return;
        }
        service.WriteMyRow(CloudColumns.Table, new[] { set0, set1 }, reply => OnSetsWritten(reply, insert, inapp));
        Debug.Log("totalSize : " + totalSize.ToString(CultureInfo.InvariantCulture));
    }

    private void OnSetsWritten(BackendReply reply, bool insert, bool inapp)
    {
        if (!reply.IsSuccess)
        {
            Debug.Log($"0_유저정보 저장실패{(insert ? "I" : "U")} : {reply.StatusCode} {reply.ErrorCode} {CutText(reply.Message)}");
            SaveFailed($"{reply.StatusCode}_{reply.ErrorCode}_{CutText(reply.Message)}");
            return;
        }
        var inDate = reply.Json?[LocalBackend.InDateKey]?.ToString() ?? "";
        var units = Units(reply, "Write");
        for (var type = 0; type <= setCnt; type++)
        {
            var mark = insert && type == 0 ? "I" : "U";
            Debug.Log($"{type}_유저정보 저장성공{mark} : {reply.ErrorCode} {reply.Message} {inDate}");
            sucCnt++;
        }
        Debug.Log((insert ? "쓰기량(InsertData) : " : "쓰기량W(UpdateData) : ") + units.ToString(CultureInfo.InvariantCulture));
        SaveSize += units;
        if (sucCnt == setCnt) SaveCompleted(inapp);
    }

    private void SaveCompleted(bool inapp)
    {
        BackendUI.Instance?.CloseLoadingBar();
        Debug.Log($"모든 처리 완료 {sucCnt}/{setCnt}");
        Debug.Log("SaveSize : " + SaveSize.ToString(CultureInfo.InvariantCulture));
        cloudSaves++;
        if (inapp) inappSave = false;
        ToastPopup.Show("Save", "");
        if (!inapp) StartSaveCooldown();
        saveInDate = Runtime.Current.Clock.Now.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(SaveInDateKey, saveInDate);
        Prefs.Save();
        SaveEnded();
    }

    private void SaveFailed(string extra)
    {
        cloudSaveErrors++;
        BackendUI.Instance?.CloseLoadingBar();
        ToastPopup.Show("Error", extra);
        SaveEnded();
    }

    private void SaveEnded()
    {
        saveRunning = false;
        if (!savePending) return;
        savePending = false;
        var inapp = pendingInapp;
        pendingInapp = false;
        SaveUserData(inapp);
    }

    /// <summary>The columns of set <paramref name="type"/> (0 or 1; any other is empty) from the state as it is now.</summary>
    public JsonObject SetParam(int type) =>
        SetParam(type, GameManager.Instance?.TakeSnapshot() ?? throw new InvalidOperationException("no game state to save"));

    private JsonObject SetParam(int type, PlayerData snapshot)
    {
        var set = CloudRow.Build(snapshot, type);
        var bytes = Encoding.UTF8.GetByteCount(set.ToJsonString());
        totalSize += bytes;
        Debug.Log($"{type}_param의 크기(byte) : {bytes}");
        return set;
    }

    /// <summary>Replaces the game state with the player's row, saves it locally and goes back through the loading gate.</summary>
    public void ClickLoad()
    {
        StartupTrace.Note(nameof(ClickLoad));
        if (!loginSts || service == null)
        {
            Debug.LogWarning("ClickLoad skipped: not logged in");
            return;
        }
        LoadSize = 0;
        BackendUI.Instance?.ShowLoadingBar();
        LoadUserData();
    }

    private void LoadUserData()
    {
        var reply = service!.GetMyRows(CloudColumns.Table, 1);
        if (!reply.IsSuccess)
        {
            Debug.Log(Cut(reply));
            BackendUI.Instance?.CloseLoadingBar();
            ToastPopup.Show("Error", "");
            return;
        }
        if (reply.Json?["rows"] is not JsonArray { Count: > 0 } rows)
        {
            Debug.Log(Cut(reply));
            BackendUI.Instance?.CloseLoadingBar();
            return;
        }
        var units = Units(reply, "Read");
        Debug.Log("읽기량(LoadUserData) : " + units.ToString(CultureInfo.InvariantCulture));
        LoadSize += units;
        Debug.Log("LoadSize : " + LoadSize.ToString(CultureInfo.InvariantCulture));
        var game = GameManager.Instance;
        if (game == null) { BackendUI.Instance?.CloseLoadingBar(); return; }
        try
        {
            using var row = JsonDocument.Parse(rows[0]!.ToJsonString());
            game.ApplyCloudRecord(CloudRow.Read(row.RootElement, game.TakeSnapshot()));
        }
        catch (Exception e) when (e is InvalidDataException or JsonException)
        {
            Debug.LogError("An error occurred: " + e.Message);
            ToastPopup.Show("Error", e.Message);
            BackendUI.Instance?.CloseLoadingBar();
            return;
        }
        StartLoadCooldown();
        BackendUI.Instance?.CloseLoadingBar();
        SaveDataAndLoadScene();
    }

    /// <summary>Writes the loaded state locally (after any save still running), then reloads the loading scene.</summary>
    public void SaveDataAndLoadScene()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        StartCoroutine(CloseLoad(game.SaveDataAfterCloudLoadAsync()));
    }

    /// <summary>The scene's binding of the same close.</summary>
    public void ReLoadScene() => SaveDataAndLoadScene();

    private IEnumerator CloseLoad(Task<bool> save)
    {
        while (!save.IsCompleted) yield return null;
        if (!save.Result)
        {
            // Reloading now would restart from the old file: the loaded state stays in play and the next save keeps it.
            Debug.LogError("the loaded state was not saved locally; no reload");
            ToastPopup.Show("Error", "");
            yield break;
        }
        yield return LoadSceneAsync(LoadingScene.Name);
    }

    public IEnumerator LoadSceneAsync(string sceneName)
    {
        var op = Runtime.Current.Scenes.LoadSceneAsync(sceneName);
        while (!op.isDone)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Loading progress: {0}%", op.progress * 100));
            yield return null;
        }
    }

    private static float Units(BackendReply reply, string kind)
    {
        var node = reply.Json?["ConsumedCapacity"]?[kind]?["CapacityUnits"];
        return node != null && float.TryParse(node.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var units) ? units : 0;
    }

    /// <summary>A service result for the log: status, codes and message, never its values.</summary>
    private static string Cut(BackendReply reply) => CutText(reply.ToString());

    private static string CutText(string text) => text.Length <= LoggedResultLength ? text : text[..LoggedResultLength];
}
