namespace Torvanne.Scripts.Core;

/// <summary>The choice of rider.</summary>
public interface IPersonageService
{
    PersonageID SelectedID { get; }

    PersonageStaticData SelectedPersonageInfo { get; }

    PersonageStaticData PersonageInfo(PersonageID personageId);

    /// <summary>The choice is stored at the next save point.</summary>
    void SelectPersonage(PersonageID personageId);
}
