/// <summary>Where an advert or a button was, as analytics names it: the value's name is sent.</summary>
public enum EPlacementType
{
    game_menu = 0,
    game_play = 1,
    popup_win = 2,
    popup_lose = 3,
    popup_shop = 4,
    popup_setting = 5,
    popup_daily_reward = 6,
    room = 7,
    popup_story = 8,
    popup_lose_time = 9,
    popup_lose_move = 10,
    popup_tryagain = 11,
    popup_lose_home_mode = 12,
    popup_win_home_mode = 13,
    race_event = 14,
    room_option = 15,
}
