-- Each player's latest climb. "lost_match" is the booking whose defeat ended it, for as long as that can be bought back.
CREATE TABLE sky_runs (
    player      INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    stage       INTEGER NOT NULL,
    climbers    INTEGER NOT NULL,
    ends_at     INTEGER NOT NULL,
    failed_at   INTEGER,
    lost_match  INTEGER
) STRICT;
