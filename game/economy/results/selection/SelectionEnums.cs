namespace Valquor.Game.SelectionEnums;

/// <summary>The heading of a path; other than None and Custom, the name is the key of its localized text.</summary>
public enum SelectionHeader
{
    None, Custom, ARCHIVE_ROOM, BRIDGE, CLASSROOM, CORRIDOR, EXIT, EXPLOSION, EXPLOSIONS, FIGHT, GYM, HANGAR, HELP, HIDE, IGNORE,
    KEEP_MOVE, LIBRARY, LOCKER_ROOM, OFFICE, OPERATING_ROOM, OUTSIDE, PATH, PRISON, ROAD, ROOM, SAVE_HER, STREET, TECHNICAL_ROOM,
    TOWN_HALL, UPSTAIRS, WAREHOUSE, HILL, SEA, TOWER, FOREST, TOWN, RAILWAY, BATTLEGROUND, MILITARY_CAMP, DOWNSTAIRS,
}

/// <summary>The line of advice under a path's heading; other than None and Custom, the name is the key of its localized text.</summary>
public enum SelectionContent
{
    None, Custom, Be_Quiet, Check_Inside, Check_Out_From_Above, Check_Rooms, Check_The_Building, Check_The_Village_From_The_Hill,
    Check_Upper_Floors, Clear_Inside, Clear_Roads, Clear_The_Way, Continue_Quietly, Create_Chaos, Find_Enemies_In_The_Forest,
    Fire_Your_Gun, Get_Out_Now, Go_Along_The_Roof, Go_Around, Go_On_The_Road_And_Check_It, Go_Towards_The_Bridge, Hurry_Up,
    It_May_Be_Dangerous, Its_Not_Your_Business, Keep_Moving, Lets_Make_Some_Noise, Lets_Set_A_Trap, Maybe_You_Should_Check,
    Save_Hostage, Show_Em_What_You_Have_Got, Stay_Among_The_Buildings, Stay_Ground, Stay_In_Shadows, Stay_Safe_Distance,
    There_May_Be_Something_Inside, Clear_The_Bridge, Fight_With_Shipmen, Fight_From_High, Fight_Between_Trees, Follow_The_Path,
    Go_Towards_Houses,
}
