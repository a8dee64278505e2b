/*
 * Reads the selected id from the player record on each call and looks its data up in the static
 * tables, so a new choice shows at once without any copy to refresh.
 */
namespace Torvanne.Scripts.Core;

/// <inheritdoc cref="IPersonageService"/>
public sealed class PersonageService(IPersistenceProgressService progress, IStaticDataService staticData) : IPersonageService
{
    public PersonageID SelectedID => progress.Player.Personages.Selected;

    public PersonageStaticData SelectedPersonageInfo => PersonageInfo(SelectedID);

    public PersonageStaticData PersonageInfo(PersonageID personageId) => staticData.ForPersonage(personageId);

    public void SelectPersonage(PersonageID personageId) => progress.Player.Personages.Selected = personageId;
}
