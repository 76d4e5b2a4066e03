-- Each player's latest match. A new start replaces the row, and with it the chance to report the one before.
CREATE TABLE bookings (
    id              INTEGER PRIMARY KEY AUTOINCREMENT,
    player          INTEGER NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
    mode            INTEGER NOT NULL,
    point_booster   INTEGER NOT NULL,
    star_booster    INTEGER NOT NULL,
    rest_booster    INTEGER NOT NULL,
    bag_step        INTEGER NOT NULL,
    outcome         INTEGER NOT NULL DEFAULT 0
) STRICT;
