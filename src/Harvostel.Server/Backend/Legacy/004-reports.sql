-- What clients say of themselves. It is kept for the operator, and never overrides what the server knows.
CREATE TABLE profile_reports (
    player  INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    report  TEXT    NOT NULL,
    at      INTEGER NOT NULL
) STRICT;

CREATE TABLE match_actions (
    id          INTEGER PRIMARY KEY,
    player      INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    match_type  TEXT    NOT NULL,
    own_points  INTEGER NOT NULL,
    away_points INTEGER NOT NULL,
    info        TEXT    NOT NULL,
    at          INTEGER NOT NULL
) STRICT;
CREATE INDEX match_actions_by_player ON match_actions (player);
