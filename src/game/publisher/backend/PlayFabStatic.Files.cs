/*
 * File transfers run as chains of back-end calls, each started by the success of the one before.
 * Loading lists the files and then downloads the one with the wanted name; uploading asks for an
 * address, sends the bytes there and finalizes. A busy flag in the session is raised at the start
 * of a chain and lowered at its end, whether it succeeds or fails, so a second operation cannot
 * start in between. The bytes travel through UpLoadData, which is to be set before uploading, and
 * DownLoadData.
 */
namespace Silverdust.Game;

// The player's files on the back-end, one operation at a time.
public static partial class PlayFabStatic
{
    public static byte[]? UpLoadData
    {
        get => Session.UpLoadData;
        set => Session.UpLoadData = value;
    }

    /// <summary>
    /// Null until a download has succeeded, then the bytes of the latest one. A failed load, or a
    /// name that is not found, leaves the earlier bytes in place.
    /// </summary>
    public static byte[]? DownLoadData => Session.DownLoadData;

    public static void LoadFiles(string fileName)
    {
        BeginFileOperation();
        Session.Ask(
            () => Backend.GetFiles(Session.Entity),
            files =>
            {
                Log.Info($"Loading {files.Count} files");
                // The download belongs to the same operation, so the flag stays up until
                // KeepDownload or the failure handler lowers it. When no file has the name, the
                // operation ends here.
                if (files.FirstOrDefault(each => each.Name == fileName) is { } file)
                    Session.Ask(() => Backend.Download(file.DownloadAddress), KeepDownload, FailFileOperation);
                else
                    EndFileOperation();
            },
            FailFileOperation
        );
    }

    public static void UploadFile(string fileName)
    {
        BeginFileOperation();
        Log.Info("PlayFabDataAPI.InitiateFileUploads:" + fileName);
        Session.Ask(
            () => Backend.InitiateUpload(Session.Entity, fileName),
            address => Put(fileName, address),
            failure => OnInitFailed(fileName, failure)
        );
    }

    /// <summary>Reserved: does nothing, and never calls back.</summary>
    public static void UploadFile_Data(string fileName, string localfilePath, Action<bool>? callback) { }

    /// <inheritdoc cref="UploadFile_Data"/>
    public static void DownloadFile_Data(
        SceneObject? parent,
        string fileName,
        string localfilePath,
        Action<bool>? callback
    ) { }

    static void KeepDownload(byte[] bytes)
    {
        Session.DownLoadData = bytes;
        EndFileOperation();
    }

    static void Put(string fileName, string address)
    {
        // The query holds the signature.
        Log.Info(address.Split('?')[0]);
        Session.Ask(
            () => Backend.Upload(address, UpLoadData ?? throw new InvalidOperationException("Nothing to upload.")),
            () => FinalizeUpload(fileName),
            FailFileOperation
        );
    }

    static void FinalizeUpload(string fileName)
    {
        Log.Info("PlayFabDataAPI.FinalizeFileUploads: " + fileName);
        Session.Ask(
            () => Backend.FinalizeUpload(Session.Entity, fileName),
            () =>
            {
                Log.Info("File upload success: " + fileName);
                EndFileOperation();
            },
            FailFileOperation
        );
    }

    static void OnInitFailed(string fileName, Exception failure)
    {
        // An exception of another type carries no back-end code and counts as Unknown, which ends
        // the operation below.
        var code = (failure as BackendException)?.Code ?? BackendError.Unknown;
        Log.Info($"OnInitFailed Error: {code} error.GenerateErrorReport: {failure.Message}");
        // An upload left pending blocks a new one of the same file, so it is aborted and the
        // upload begun again; other failures are final.
        if (code != BackendError.UploadPending)
        {
            FailFileOperation(failure);
            return;
        }
        Log.Info("PlayFabDataAPI.AbortFileUploads: " + fileName);
        Session.Ask(
            () => Backend.AbortUpload(Session.Entity, fileName),
            () =>
            {
                Log.Info("PlayFabDataAPI.AbortFileUploads Success");
                // The flag has to go down first, or BeginFileOperation inside UploadFile would
                // throw.
                EndFileOperation();
                UploadFile(fileName);
            },
            FailFileOperation
        );
    }

    static void BeginFileOperation()
    {
        // The exception goes straight to the caller of LoadFiles or UploadFile, before any request
        // is made, and the running operation keeps its flag.
        if (Session.IsBusyWithFile)
            throw new InvalidOperationException(
                "This example overly restricts file operations for safety. Careful consideration must be made when doing multiple file operations in parallel to avoid conflict."
            );
        Session.IsBusyWithFile = true;
    }

    static void EndFileOperation() => Session.IsBusyWithFile = false;

    static void FailFileOperation(Exception failure)
    {
        LogFailure(failure);
        // Without this, one failed request would make each later file operation throw.
        EndFileOperation();
    }
}
